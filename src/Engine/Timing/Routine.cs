namespace Hearthmarch.Engine.Timing;

/// <summary>An iterator that a component runs across frames. It stops when the component's object is deactivated.</summary>
public sealed class Routine : Waiter
{
    readonly Component host;
    readonly Stack<IEnumerator<Wait>> steps = [];
    bool isAdvancing;

    internal Routine(Component host, IEnumerator<Wait> first)
    {
        this.host = host;
        steps.Push(first);
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Scheduler.Current.Waiters.Remove(this);
        host.Forget(this);
        if (!isAdvancing)
            Unwind();
    }

    internal void Start()
    {
        IsRunning = true;
        Scheduler.Current.Waiters.Add(this);
        Poll();
    }

    internal override void Poll()
    {
        isAdvancing = true;
        try
        {
            if (Wait.IsOver)
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {host} failed", exception);
        }

        isAdvancing = false;
        if (!IsRunning)
            Unwind();
    }

    // Runs the finally blocks of a routine that was cut short; never from inside one of its own steps.
    void Unwind()
    {
        while (steps.TryPop(out var unfinished))
            unfinished.Dispose();
    }

    void Advance()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current.Inner is { } inner)
            {
                steps.Push(inner);
            }
            else
            {
                Wait = current.Current;
                return;
            }
        }

        Stop();
    }
}
