using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Singletons;
using Hearthmarch.Toolkit.Texts;

namespace Hearthmarch.Game.Data;

/// <summary>Runs the wall-clock timers of upgrades and regrowth. They go on while the game is closed.</summary>
public sealed class TimerManagerSO : SingletonAsset<TimerManagerSO>
{
    readonly Subscriptions subscriptions = new();

    // The very records that the save holds.
    readonly OrderedDictionary<int, TimerData> activeTimers = [];

    static List<TimerData> Saved => DataManager.Player.TimerSaveData.TimerDatas;

    /// <summary>The seconds that an upgrade really takes: half its configured time, rounded up.</summary>
    public static int UpgradeSeconds(int duration) => (Math.Max(duration, 1) - 1) / 2 + 1;

    public override void Initialize()
    {
        base.Initialize();
        subscriptions
            .On<int>(GameEvents.RemoveTimerForComplete, RemoveTimerForComplete)
            .On<int>(GameEvents.RemoveTimerForCancel, RemoveTimerForCancel);
    }

    public override void Dispose()
    {
        subscriptions.Clear();
        activeTimers.Clear();
    }

    public void LoadTimers()
    {
        activeTimers.Clear();
        foreach (var timer in Saved)
            activeTimers[timer.Id] = timer;
    }

    /// <summary>Starts a timer and gives its id.</summary>
    public int CreateTimer(int duration, int buildingId = TimerData.NoBuilding)
    {
        var timer = new TimerData
        {
            Id = UnusedId(),
            Duration = buildingId == TimerData.NoBuilding ? Math.Max(duration, 1) : UpgradeSeconds(duration),
            BuildingId = buildingId,
        };
        activeTimers[timer.Id] = timer;
        AddTimerToSaveData(timer);
        return timer.Id;
    }

    public void AddTimerToSaveData(TimerData timerData)
    {
        if (!IsSaved(timerData.Id))
            Saved.Add(timerData);
    }

    /// <summary>True until the timer is completed or cancelled, which can be a moment after its time is up.</summary>
    public bool IsRunning(int timerId) => activeTimers.ContainsKey(timerId);

    /// <summary>Whole seconds left; 0 for a timer that is not running.</summary>
    public int GetRemainingTime(int timerId) => activeTimers.TryGetValue(timerId, out var timer) ? Remaining(timer) : 0;

    /// <summary>The tick that a poll would announce now, so that a display need not wait for one.</summary>
    public TimerEventData? GetProgress(int timerId) => activeTimers.TryGetValue(timerId, out var timer) ? Progress(timer) : null;

    /// <summary>Announces every timer, then completes those that have run out.</summary>
    public void UpdateTimers()
    {
        List<int> finished = [];

        // Over a copy, as a listener may start or cancel a timer.
        foreach (var timer in activeTimers.Values.ToArray())
        {
            var progress = Progress(timer);
            EventManager.TriggerEvent(GameEvents.UpdateTimer, progress);
            if (progress.TimeValue > 0 || !IsRunning(timer.Id))
                continue;

            if (DataManager.Player.BuildingsData.GetBuildingDataById(timer.BuildingId) is { } building)
                UpgradeManagerSO.CompleteUpgrade(building);
            finished.Add(timer.Id);
        }

        finished.ForEach(RemoveTimerForComplete);
    }

    public void RemoveTimerForComplete(int timerId)
    {
        EventManager.TriggerEvent(GameEvents.CompleteTimer, timerId);
        RemoveTimerInternal(timerId);
    }

    public void RemoveTimerForCancel(int timerId) => RemoveTimerInternal(timerId);

    static int Remaining(TimerData timer) => TimerWrapper.GetRemainingTime(timer.StartTime, timer.Duration);

    static TimerEventData Progress(TimerData timer)
    {
        var remaining = Remaining(timer);
        return new TimerEventData(timer.Id, remaining, 1 - (float)remaining / Math.Max(timer.Duration, 1));
    }

    static bool IsSaved(int id) => Saved.Exists(timer => timer.Id == id);

    void RemoveTimerInternal(int id)
    {
        if (activeTimers.Remove(id, out var timer))
            Saved.Remove(timer);
    }

    // Ids are drawn from 1 up, so none is one of the two that mean "no timer".
    static int UnusedId()
    {
        int id;
        do
            id = Chance.Range(1, int.MaxValue);
        while (IsSaved(id));
        return id;
    }
}
