namespace Kovra.BinaryData;

/// <summary>
/// The writes of one file, done off the game's thread one at a time, each after the one added before it: the newest
/// lands last. Only the game's thread adds and waits.
/// </summary>
public sealed class WriteQueue
{
    Task last = Task.CompletedTask;

    /// <summary>Starts the write as soon as the earlier ones are done. A failure is logged, never thrown.</summary>
    public void Add(string failure, Action write) => last = last.ContinueWith(
        _ => Log.Guard(failure, write),
        CancellationToken.None,
        TaskContinuationOptions.None,
        TaskScheduler.Default);

    /// <summary>Returns once every write added so far is done.</summary>
    public void Finish() => last.Wait();
}
