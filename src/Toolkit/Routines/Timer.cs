namespace Kovra.Common;

/// <summary>A countdown of whole seconds that runs on a host component and can be paused.</summary>
public sealed class Timer(Component host)
{
    Routine? countdown;

    public event Action? OnStart;

    /// <summary>Carries the seconds left.</summary>
    public event Action<int>? OnTimeChange;

    public event Action? OnDone;

    /// <summary>While true the countdown holds; the tick that was due comes one second after the pause ends.</summary>
    public bool PauseClock { get; set; }

    public bool IsRunning { get; private set; }

    public int CurrentTime { get; private set; }

    /// <summary>Begins a countdown; one that is running ends without <see cref="OnDone"/>.</summary>
    public void Start(int time, bool isUsingUnScaleTime)
    {
        Stop();
        countdown = host.StartRoutine(CountDown(time, DelayCallMaster.ClockOf(isUsingUnScaleTime)));
    }

    public void Stop(bool callDone = false)
    {
        (IsRunning, CurrentTime) = (false, 0);
        countdown?.Stop();
        if (callDone)
            OnDone?.Invoke();
    }

    IEnumerator<Wait> CountDown(int time, Clock clock)
    {
        (PauseClock, IsRunning) = (false, true);
        OnStart?.Invoke();
        Show(time);
        while (CurrentTime > 0)
        {
            yield return Wait.Seconds(1, clock);
            if (PauseClock)
            {
                yield return Wait.Until(() => !PauseClock);
                yield return Wait.Seconds(1, clock);
            }
            Show(CurrentTime - 1);
        }
        IsRunning = false;
        OnDone?.Invoke();
    }

    void Show(int secondsLeft)
    {
        CurrentTime = secondsLeft;
        OnTimeChange?.Invoke(secondsLeft);
    }
}
