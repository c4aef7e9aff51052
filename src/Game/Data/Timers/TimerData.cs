namespace Hearthmarch.Game.Data;

/// <summary>One wall-clock timer, which keeps running while the game is closed.</summary>
public sealed class TimerData
{
    public const int NoTimer = -1;
    public const int NoBuilding = -1;

    public int Id;

    /// <summary>Length in seconds, at least 1.</summary>
    public int Duration;

    /// <summary>The moment of creation, in UTC ticks.</summary>
    public long StartTime = GameTime.UtcNow.Ticks;
    public long LastSpawnedTime;

    /// <summary>The building whose upgrade this measures.</summary>
    public int BuildingId = NoBuilding;

    /// <summary>False for the two values by which records say that no timer runs: 0 (never) and -1 (no longer).</summary>
    public static bool IsTimerId(int id) => id is not (0 or NoTimer);
}
