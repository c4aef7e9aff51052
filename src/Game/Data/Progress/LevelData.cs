namespace Hearthmarch.Game.Data;

/// <summary>One battle level of a chapter.</summary>
public sealed class LevelData
{
    public bool IsUnlock;
    public bool IsComplete;
}
