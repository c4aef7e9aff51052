namespace Hearthmarch.Game.Data;

/// <summary>A building's level and the timer of its running upgrade.</summary>
public sealed class UpgradePathData
{
    public int CurrentLevel = 1;

    /// <summary>0 before the first upgrade, <see cref="TimerData.NoTimer"/> after a completed one.</summary>
    public int TimerId;

    /// <summary>An upgrade is paid for and not yet completed.</summary>
    public bool IsUpgrading => TimerManagerSO.Instance?.IsRunning(TimerId) ?? false;

    public int GetRemainingTime() => TimerManagerSO.Instance?.GetRemainingTime(TimerId) ?? 0;

    public void UpgradeDone()
    {
        CurrentLevel++;
        TimerId = TimerData.NoTimer;
    }
}
