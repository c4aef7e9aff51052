/*
 * Polls waiters in two passes a frame, both started by FrameLoop: the first leaves out those that
 * wait for the end of the frame, the second takes only them.
 */
namespace Hearthmarch.Engine.Timing;

/// <summary>Wakes the run's routines and frame-based tasks, oldest first.</summary>
sealed class Scheduler
{
    static readonly RunLocal<Scheduler> OfRun = new(() => new Scheduler());

    public static Scheduler Current => OfRun.Value;

    public Roster<Waiter> Waiters { get; } = new();

    public void Resume(bool endOfFrame)
    {
        // The bound is fixed beforehand, so waiters added by a poll cannot prolong the pass.
        for (int i = 0, length = Waiters.Tidy(); i < length; i++)
        {
            if (Waiters[i] is { } waiter && waiter.Wait.IsForEndOfFrame == endOfFrame)
                waiter.Poll();
        }
    }
}
