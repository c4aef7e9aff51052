/*
 * Drives one frame in a fixed order: clocks, input systems, loads, physics steps, then hooks,
 * waits and the later phases. Systems join through Add and are kept for each run in one list per
 * phase. Between the hooks, Step has Work call a range of phases in enum order.
 */
namespace Hearthmarch.Engine.Timing;

/// <summary>The order of a frame.</summary>
public static class FrameLoop
{
    /// <summary>
    /// The phase's number is the index here, so the enum must count up from 0 without gaps.
    /// </summary>
    static readonly RunLocal<List<Action>[]> Systems =
        new(() => [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())]);

    /// <summary>Has <paramref name="work"/> called at that phase of every frame, for the rest of the run.</summary>
    public static void Add(FramePhase phase, Action work) => Systems.Value[(int)phase].Add(work);

    internal static void Step(Run run, float realSeconds)
    {
        var components = ComponentSchedule.Current;
        var waits = Scheduler.Current;

        run.Time.BeginFrame(realSeconds, GameTime.IsHeld);
        Work(FramePhase.Input, FramePhase.Input);
        Stage.AdvanceLoads();
        components.StartNewcomers();
        // With nothing owed before, a 0.05 s frame at a step of 0.02 runs this twice and carries
        // 0.01 over.
        while (run.Time.TakePhysicsStep())
        {
            components.CallAll(Hook.PhysicsStep);
            Work(FramePhase.Physics, FramePhase.Physics);
        }

        components.CallAll(Hook.Frame);
        waits.Resume(endOfFrame: false);
        run.MainThread.Pump();
        Work(FramePhase.Tweens, FramePhase.Animation);
        components.StartNewcomers();
        components.CallAll(Hook.LateFrame);
        Work(FramePhase.Particles, FramePhase.Drawing);
        waits.Resume(endOfFrame: true);
        Stage.BuryDestroyed();
        Work(FramePhase.End, FramePhase.End);
    }

    static void Work(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            var systems = Systems.Value[(int)phase];
            // The count is read afresh, so work added to this phase meanwhile is still called in
            // this pass.
            for (var i = 0; i < systems.Count; i++)
                Log.Guard("The frame's work failed", systems[i]);
        }
    }
}
