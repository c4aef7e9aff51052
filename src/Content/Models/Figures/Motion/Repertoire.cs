/*
 * Collects a figure's shared acts with the skeleton that they move, and turns them into the states
 * of a MotionSet. OnFoot or Mounted fills the record; With then bakes the acts, names the states
 * after their AnimState and appends the caller's own.
 */
using Hearthmarch.Engine.Animation;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>The acts that every fighting figure has, and their wiring into the states that the rules ask for.</summary>
sealed record Repertoire(Skeleton Skeleton, Act Idle, Act Run, Act Relax, Act Win, params Act[] Deaths)
{
    public static Repertoire OnFoot(Stance guard, Stance? carry = null) => new(
        HumanRig.Skeleton,
        HumanActs.Idle(guard),
        HumanActs.Run(carry ?? guard),
        HumanActs.Rest(guard),
        HumanActs.Cheer(guard),
        HumanActs.Fall(guard, -1),
        HumanActs.Fall(guard, 1));

    /// <summary>
    /// The beast's act comes first and the rider's is added to it, in the order in which CarriedBy
    /// lays out the bones. The guard is used as given, so it must already be seated, as
    /// Guards.Astride makes it.
    /// </summary>
    public static Repertoire Mounted(Mount mount, Stance guard, Act gait) => new(
        HumanRig.CarriedBy(mount.Rig.Bones, mount.Seat),
        BeastActs.Stand().With(HumanActs.Idle(guard)),
        gait.With(HumanActs.Ride(guard)),
        BeastActs.Graze(30).With(HumanActs.Idle(guard)),
        BeastActs.Prance(28).With(HumanActs.Cheer(guard, leap: 0.05f)),
        BeastActs.Keel(mount.Rig, mount.Flank).With(HumanActs.Topple(guard)));

    /// <summary>
    /// Needs at least one variant, as the first decides for them all whether the state is
    /// staggered.
    /// </summary>
    public static MotionState State(AnimState state, params Act[] variants) =>
        new(state.ToString(), Array.ConvertAll(variants, act => act.Bake()))
        {
            VariantParameter = Cues.Variant,
            Staggered = variants[0].Loops,
            Holds = state == AnimState.Die,
        };

    /// <summary>The two harvest strokes, each started by the trigger of its name.</summary>
    public static MotionState[] Harvesting(Stance guard) =>
    [
        new(Cues.FarmGold, Blows.Chop(guard).Bake()) { Trigger = Cues.FarmGold },
        new(Cues.FarmMill, Blows.Reap(guard).Bake()) { Trigger = Cues.FarmMill },
    ];

    public MotionSet With(params MotionState[] own)
    {
        // Kept in a local so that the state behind the IsRunning flag reuses this baked run
        // instead of baking another.
        var run = State(AnimState.Run, Run);
        return new(
            Skeleton,
            [
                State(AnimState.Idle, Idle), run, State(AnimState.Relax, Relax),
                State(AnimState.Win, Win), State(AnimState.Die, Deaths),
                new(Cues.IsRunning, run.Variants[0]) { Flag = Cues.IsRunning, Staggered = true },
                .. own,
            ]);
    }
}
