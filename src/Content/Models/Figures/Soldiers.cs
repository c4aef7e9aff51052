/*
 * Makes and caches the finished model for each combination of line, level and side that is asked
 * for. Of looks in the cache first; on a miss it gets the colours from Outfit.Of, lets Make pair
 * the line's shape with its motions, and then scales the result by level. Projectiles reads that
 * final Scale as well, so a change to growth also resizes the shots.
 */
using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Figures.Troops;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>The nine lines, in five levels for both sides; levels 6 and 7 are giant champions.</summary>
public static class Soldiers
{
    public const int Levels = Outfit.Gilt;
    public const int LevelsWithChampions = Outfit.Warlord;

    /// <summary>
    /// The concurrent cache may run its factory twice when two threads miss together, but it keeps
    /// and returns one model. A factory that throws, as for a level outside 1 to 7, stores nothing.
    /// </summary>
    static readonly ConcurrentDictionary<(LineTag, int, Side), FigureModel> Models = [];
    static readonly ConcurrentDictionary<LineTag, MotionSet> Motions = [];

    public static IReadOnlyList<LineTag> Lines { get; } =
    [
        LineTag.SwordMan, LineTag.Archer, LineTag.Spearman, LineTag.Skirmisher, LineTag.Knight,
        LineTag.Scorpion, LineTag.Assassin, LineTag.Monk, LineTag.BattleElephant,
    ];

    /// <param name="level">Counted from 1.</param>
    public static FigureModel Of(LineTag line, int level, Side side) => Models.GetOrAdd((line, level, side), _ =>
    {
        var model = Make(line, Outfit.Of(level, side), $"{side} {line} {level}");
        // Within the normal levels growth is slight, 0 at level 1 and 0.08 at level 5. Champions
        // jump to 0.8 and 1.2, so a level 7 soldier is 2.2 times the line's base scale, or 1.72
        // times if bulky.
        var growth = level > Levels ? 0.4f + 0.4f * (level - Levels) : 0.02f * (level - 1);

        // What is big already grows less, or it would hide its army.
        return model with { Scale = model.Scale * (1 + growth * (model.IsBulky ? 0.6f : 1)) };
    });

    static FigureModel Make(LineTag line, Outfit outfit, string name)
    {
        return line switch
        {
            LineTag.SwordMan => Model(Infantry.Swordsman(outfit), Drills.Swordsman),
            LineTag.Spearman => Model(Infantry.Spearman(outfit), Drills.Spearman),
            LineTag.Assassin => Model(Infantry.Assassin(outfit), Drills.Assassin),
            LineTag.Archer => Model(Infantry.Archer(outfit), Drills.Archer) with { Missile = InHand(Weapons.Arrow(outfit)) },
            LineTag.Skirmisher => Model(Infantry.Skirmisher(outfit), Drills.Skirmisher) with
            {
                Missile = InHand(Weapons.Javelin(outfit)),
                Muzzle = new(0.45f, 1.4f, 0.6f),
            },
            LineTag.Monk => Model(Infantry.Monk(outfit), Drills.Monk) with
            {
                Missile = InHand(Infantry.StaffOrb(outfit)),
                Muzzle = new(0.3f, 1.5f, 1),
            },
            LineTag.Knight =>
                Model(Riders.Knight(outfit), Drills.Knight) with { Scale = 0.86f, Footprint = 0.8f, Stature = 3.1f },
            LineTag.BattleElephant =>
                Model(Riders.WarElephant(outfit), Drills.WarElephant) with { Scale = 0.82f, Footprint = 1.3f, Stature = 4 },
            LineTag.Scorpion => Model(Scorpion.Of(outfit), Drills.Scorpion) with
            {
                Scale = 0.94f,
                Footprint = 0.8f,
                Missile = new(Scorpion.Bolt(outfit).At(0, 0.17f, 0.28f).ToMesh("Missile"), ScorpionRig.Slider),
                Muzzle = new(0, 1.1f, 0.9f),
            },
            _ => throw new ArgumentOutOfRangeException(nameof(line), line, "That line has no soldiers."),
        };

        // Motions are keyed by line alone, so all levels and both sides of a line share one set,
        // and the drill runs only when that set is missing.
        FigureModel Model(Shape shape, Func<MotionSet> drill) =>
            new(FigureModel.Finish(shape, name), Motions.GetOrAdd(line, _ => drill()));
    }

    /// <summary>
    /// The missile gets a mesh of its own, apart from the body's. Unlike Anatomy.InRightHand, this
    /// names the bone without moving the shape to the fist.
    /// </summary>
    static Carried InHand(Shape missile) => new(missile.ToMesh("Missile"), HumanRig.RightHand);
}
