namespace Hearthmarch.Game.Data;

/// <summary>One resource node: its health and its regrowth.</summary>
public sealed class ResourceData(int id, int baseHp, int timeRevive)
{
    public int Id = id;
    public int BaseHp = baseHp;
    public int CurrentHp = baseHp;

    /// <summary>Seconds that regrowing takes.</summary>
    public int TimeRevive = timeRevive;
    public int TimerId;
    public bool IsRegen;

    public ResourceData() : this(0, 0, 0) { }

    public void StartReGen()
    {
        if (IsRegen)
            return;

        IsRegen = true;
        TimerId = TimerManagerSO.Instance?.CreateTimer(TimeRevive, TimerData.NoBuilding) ?? TimerData.NoTimer;
    }

    public int GetRemainingTime() => TimerManagerSO.Instance?.GetRemainingTime(TimerId) ?? 0;

    /// <summary>Ends the regrowth. The node restores its own health.</summary>
    public void RegenDone()
    {
        if (!IsRegen)
            return;

        IsRegen = false;
        TimerId = TimerData.NoTimer;
    }
}
