/*
 * Makes the finished models of the villagers, each a mesh paired with its motions. Every model
 * waits in a Lazy until its property is first read and is then shared by all callers. Farmers get
 * a set of flag-driven states built by Chores, while the bystanders get the plain standing set of
 * their guard.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.People;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>The two farmers, who are steered by flags and triggers, and the three who only stand and talk.</summary>
public static class Villagers
{
    /// <summary>
    /// Both tools are bound to the right hand, so only one should be shown at a time.
    /// </summary>
    static readonly Lazy<Carried[]> LazyTools = new(() =>
        [new(Weapons.Axe().ToMesh("Axe"), HumanRig.RightHand), new(Weapons.Pick().ToMesh("Pick"), HumanRig.RightHand)]);

    /// <summary>
    /// Reading Tools here builds the tools as well. The two farmers share one motion set and one
    /// tool array, so a change to either shows on both.
    /// </summary>
    static readonly Lazy<FigureModel[]> LazyFarmers = new(() =>
    {
        var chores = Chores(Guards.Tool);
        return
        [
            Person(Folk.Farmer(), "Farmer", chores) with { Tools = Tools },
            Person(Folk.Farmwife(), "Farmwife", chores) with { Tools = Tools },
        ];
    });

    static readonly Lazy<FigureModel> LazyElder = new(() => Bystander(Folk.Elder(), nameof(Elder), Guards.Pole));
    static readonly Lazy<FigureModel> LazyCaptain = new(() => Bystander(Folk.Captain(), nameof(Captain), Guards.AtEase));
    static readonly Lazy<FigureModel> LazyTrader = new(() => Bystander(Folk.Trader(), nameof(Trader), Guards.AtEase));

    /// <summary>A man and a woman. Their tools are the axe and the pick, neither in hand at first.</summary>
    public static IReadOnlyList<FigureModel> Farmers => LazyFarmers.Value;

    public static FigureModel Elder => LazyElder.Value;

    public static FigureModel Captain => LazyCaptain.Value;

    public static FigureModel Trader => LazyTrader.Value;

    internal static Carried[] Tools => LazyTools.Value;

    static FigureModel Person(Shape shape, string name, MotionSet motions) => new(FigureModel.Finish(shape, name), motions);

    /// <summary>
    /// The empty With adds no states, which leaves just the basic set.
    /// </summary>
    static FigureModel Bystander(Shape shape, string name, Stance guard) => Person(shape, name, Repertoire.OnFoot(guard).With());

    /// <summary>
    /// Does not go through OnFoot, because each state here needs the flag that switches it on. The
    /// flags must match those the game raises: Flee answers to IsRunning2, not to a cue of its own
    /// name.
    /// </summary>
    static MotionSet Chores(Stance guard) => new(
        HumanRig.Skeleton,
        [
            Pastime("Idle", HumanActs.Idle(guard), Cues.IsIdle),
            Pastime("Run", HumanActs.Run(guard), Cues.IsRunning),
            Pastime("Relax", HumanActs.Rest(guard), Cues.Relax),
            Pastime("Flee", HumanActs.Flee(), Cues.IsRunning2),
            .. Repertoire.Harvesting(guard),
        ]);

    /// <summary>
    /// Bakes the loop once, when the set is built, and marks it staggered.
    /// </summary>
    static MotionState Pastime(string name, Act loop, string flag) => new(name, loop.Bake()) { Flag = flag, Staggered = true };
}
