namespace Hearthmarch.Services;

public enum Outcome
{
    Succeed,
    Fail,

    /// <summary>No answer comes until the outcome is changed.</summary>
    Stall,
}

/// <summary>How a stand-in answers one kind of request: after a moment and with success, unless scripted otherwise.</summary>
public sealed class Reply(float seconds, bool needsNetwork = false)
{
    public Outcome Outcome { get; set; }

    /// <summary>The real time that an answer takes.</summary>
    public float Seconds { get; set; } = seconds;

    public bool FromAnotherThread { get; set; }

    /// <summary>Calls back later with whether the request succeeded.</summary>
    internal void Give(Action<bool> answer) => GiveLater(answer).Forget();

    /// <summary>The same as a task, with a result that depends on whether the request succeeded.</summary>
    internal Task<T> Give<T>(Func<bool, T> answer)
    {
        var result = new TaskCompletionSource<T>();
        Give(succeeded =>
        {
            try
            {
                result.SetResult(answer(succeeded));
            }
            catch (ServiceException failure)
            {
                result.SetException(failure);
            }
        });
        return result.Task;
    }

    /// <summary>The same for a service that promises to notify on the main thread.</summary>
    internal void GiveOnMainThread(Action<bool> answer) => Give(succeeded =>
    {
        if (FromAnotherThread)
            Run.Current.MainThread.Post(() => answer(succeeded));
        else
            answer(succeeded);
    });

    async Task GiveLater(Action<bool> answer)
    {
        await Delay.Seconds(Seconds, Clock.Real);
        await Delay.Until(() => Outcome != Outcome.Stall);
        var succeeded = Outcome == Outcome.Succeed && (!needsNetwork || OutsideServices.IsReachable);
        if (!FromAnotherThread)
        {
            answer(succeeded);
            return;
        }

        // Waited for, so that the answer falls in the same frame on every run.
        var thread = new Thread(() => Log.Guard("A service's callback failed", () => answer(succeeded)));
        thread.Start();
        thread.Join();
    }
}
