/*
 * Lines up two mirrored armies on a battlefield and photographs them twice, standing and then in
 * mid-attack. Ranks lays out the foot lines, Army adds knights and an elephant, and Stand builds
 * each figure and places it on its side. No battle runs: the second picture comes from posing the
 * animators by hand.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>Two staged armies from the game's camera, for judging whether lines, levels and sides can be told apart.</summary>
sealed class SkirmishShots : IShotSet
{
    const float Distance = 48;

    /// <summary>
    /// Z is the distance from the middle line, which Stand mirrors for the two sides, and Files is
    /// the number of figures in the rank.
    /// </summary>
    static readonly (LineTag Line, float Z, int Files)[] Ranks =
    [
        (LineTag.SwordMan, 1.2f, 5), (LineTag.Spearman, 3.5f, 5), (LineTag.Assassin, 5.7f, 5), (LineTag.Skirmisher, 7.9f, 5),
        (LineTag.Archer, 10.1f, 5), (LineTag.Monk, 12.3f, 5), (LineTag.Scorpion, 15f, 4),
    ];

    public string Name => "skirmish";

    public void Take(Studio studio)
    {
        var driver = studio.Open();
        Stage.Place(Battlefields.Of(0));
        List<Figure> figures = [.. Army(Side.Ours), .. Army(Side.Theirs), Stand(Heroes.Mounted(1), Side.Ours, 5, 11)];
        figures.Add(Stand(Soldiers.Of(LineTag.SwordMan, Soldiers.LevelsWithChampions, Side.Theirs), Side.Theirs, 5, 11));
        Studio.Aim(new(0, 0, -2), Distance);
        driver.Step();
        studio.Snap("ranks");

        foreach (var animator in figures.Select(figure => figure.Animator))
        {
            // Figures without a melee motion fall back to the ranged one.
            var attack = animator.Motions.Has(nameof(AnimState.MeleeAttack)) ? AnimState.MeleeAttack : AnimState.RangedAttack;
            animator.Play(attack.ToString());
            // A random start between 0.1 and 0.5 seconds keeps the figures out of lockstep. The
            // stage is not stepped again before the picture, so this alone sets the pose.
            animator.Advance(Chance.Range(0.1f, 0.5f));
        }

        studio.Snap("fight");
    }

    /// <summary>
    /// Files spread over 8.4 units from x -5.6, and levels rise with them. Five files stand 1.68
    /// apart, so level 1 is at -5.6 and level 5 at 1.12, clear of the knights at 3.2 and 5.4.
    /// </summary>
    static IEnumerable<Figure> Army(Side side) =>
    [
        .. Ranks.SelectMany(rank => Enumerable.Range(0, rank.Files)
            .Select(file => Stand(Soldiers.Of(rank.Line, file + 1, side), side, -5.6f + 8.4f * file / rank.Files, rank.Z))),
        Stand(Soldiers.Of(LineTag.Knight, 2, side), side, 3.2f, 2),
        Stand(Soldiers.Of(LineTag.Knight, 4, side), side, 5.4f, 2),
        Stand(Soldiers.Of(LineTag.BattleElephant, 3, side), side, 4.4f, 6.6f),
    ];

    /// <summary>
    /// A depth of 3.5 becomes z -3.5 for our side and 3.5 for theirs, turned half round to face us.
    /// </summary>
    static Figure Stand(FigureModel model, Side side, float x, float depth)
    {
        var figure = model.Build();
        Stage.Place(side == Side.Ours ? figure.Object.At(x, 0, -depth) : figure.Object.At(x, 0, depth).Turned(180));
        return figure;
    }
}
