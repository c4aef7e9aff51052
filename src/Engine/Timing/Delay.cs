namespace Hearthmarch.Engine.Timing;

/// <summary>Frame-based waits for <c>async</c> methods. They go on on the main thread, after the frame hooks.</summary>
public static class Delay
{
    public static Task Frame(CancellationToken cancel = default) => For(Wait.NextFrame, cancel);

    public static Task Seconds(float seconds, Clock clock = Clock.Game, CancellationToken cancel = default) =>
        For(Wait.Seconds(seconds, clock), cancel);

    /// <summary>Completes at once when the condition already holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        condition() ? Task.CompletedTask : For(Wait.Until(condition), cancel);

    public static Task For(Wait wait, CancellationToken cancel = default)
    {
        var pending = new Pending(wait, cancel);
        Scheduler.Current.Waiters.Add(pending);
        return pending.Source.Task;
    }

    /// <summary>Lets a task run on unawaited. A failure in it is logged; a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: whoever hosts the run would count that as unfinished work, and wait for a task that a quit cut short.
    static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Error("A task failed", exception);
        }
    }

    sealed class Pending : Waiter
    {
        readonly CancellationToken cancel;

        public Pending(Wait wait, CancellationToken cancel) => (Wait, this.cancel) = (wait, cancel);

        public TaskCompletionSource Source { get; } = new();

        internal override void Poll()
        {
            try
            {
                if (cancel.IsCancellationRequested)
                    Source.SetCanceled(cancel);
                else if (Wait.IsOver)
                    Source.SetResult();
            }
            catch (Exception exception)
            {
                Source.TrySetException(exception);
            }

            if (Source.Task.IsCompleted)
                Scheduler.Current.Waiters.Remove(this);
        }
    }
}
