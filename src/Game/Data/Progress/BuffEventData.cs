namespace Hearthmarch.Game.Data;

/// <summary>One timed buff of the village hero. It counts down only while the game runs.</summary>
public sealed class BuffEventData
{
    public float RemainingTime;
    public bool IsActive;
    public BuffType BuffType;
}
