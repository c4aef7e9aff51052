using System.Collections.Concurrent;

namespace Hearthmarch.Engine.Timing;

/// <summary>Carries work from any thread to the main one, where it runs once a frame.</summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = [];

    public void Post(Action work) => posted.Enqueue(work);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    internal void Pump()
    {
        // Work posted meanwhile waits for the next frame, or a task that yields in a loop would never let go.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard("A task failed", work);
    }
}
