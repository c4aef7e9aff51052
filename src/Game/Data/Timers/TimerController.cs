using Velmo.SharedAssets;

namespace Hearthmarch.Game.Data;

/// <summary>Polls the wall-clock timers: as it starts, a moment later, and then every second.</summary>
public sealed class TimerController : Component
{
    const float SecondPollDelay = 0.2f;
    const float PollInterval = 1;

    /// <summary>Counts the polls.</summary>
    public IntReference Duration { get; init; } = new();

    protected override void OnStart() => StartRoutine(Poll());

    IEnumerator<Wait> Poll()
    {
        for (var pause = SecondPollDelay; ; pause = PollInterval)
        {
            // A listener that throws must not end the polling for the rest of the run.
            Log.Guard("Polling the timers failed", UpdateTimers);
            yield return Wait.Seconds(pause);
        }
    }

    void UpdateTimers()
    {
        TimerManagerSO.Instance?.UpdateTimers();
        Duration.Value++;
    }
}
