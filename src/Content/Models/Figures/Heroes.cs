using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Figures.Beasts;
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.People;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Figures.Troops;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>The hero. Looks 0 to 2 follow his level; 3 to 5 are the same three in the colours of the second chapter.</summary>
public static class Heroes
{
    public const int Tiers = 3;
    public const int Looks = 2 * Tiers;

    /// <summary>Where the sword is among the tools of the hero on foot, after the axe and the pick.</summary>
    public const int SwordTool = 2;

    static readonly Stance Guard = Guards.Tool with { Straddle = 8 };
    static readonly ConcurrentDictionary<int, FigureModel> Walking = [], Riding = [];

    static readonly Lazy<Mesh[]> LazySwords = new(() =>
        [.. Enumerable.Range(0, Tiers + 1).Select(look => Lord.Sword(look).ToMesh("Sword"))]);

    static readonly Lazy<MotionSet> FootMotions = new(() => Repertoire.OnFoot(Guard)
        .With(
        [
            Repertoire.State(AnimState.MeleeAttack, Blows.Slash(Guard), Blows.Sweep(Guard)),
            .. Repertoire.Harvesting(Guard),
        ]));

    static readonly Lazy<MotionSet> SaddleMotions = new(() =>
        Drills.Cavalry(Guards.Sword.Astride(), Blows.Slash(Guards.Sword.Astride()), Blows.Sweep(Guards.Sword.Astride())));

    /// <summary>One for each tier, and a fourth for the second chapter.</summary>
    public static IReadOnlyList<Mesh> Swords => LazySwords.Value;

    /// <summary>His tools are the axe, the pick and the sword. All looks share their bones, so bodies can be swapped.</summary>
    public static FigureModel OnFoot(int look = 0) => Walking.GetOrAdd(look, _ =>
        new(FigureModel.Finish(Lord.Body(look), $"Hero {look}"), FootMotions.Value)
        {
            Scale = 1.2f,
            Tools = [.. Villagers.Tools, new(SwordOf(look), HumanRig.RightHand)],
            FirstTool = SwordTool,
        });

    /// <summary>His one tool is the sword; the horse is a mesh of its own.</summary>
    public static FigureModel Mounted(int look = 0) => Riding.GetOrAdd(look, _ =>
        new(
            FigureModel.Finish(Lord.Armed(look).Riding(BeastRig.BoneCount, Horse.Mount.Seat), $"Mounted hero {look}"),
            SaddleMotions.Value)
        {
            Scale = 1.08f,
            Footprint = 0.8f,
            Stature = 3.1f,
            Mount = FigureModel.Finish(Lord.Steed(look), $"Steed {look}"),
            Tools = [new(SwordOf(look), BeastRig.BoneCount + HumanRig.RightHand)],
            FirstTool = 0,
        });

    static Mesh SwordOf(int look) => Swords[Math.Min(look, Tiers)];
}
