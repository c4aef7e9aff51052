namespace Hearthmarch.Game.Data;

/// <summary>The running timers, in the order of their creation.</summary>
public sealed class TimerSaveData
{
    public List<TimerData> TimerDatas = [];

    public void ResetData() => TimerDatas.Clear();
}
