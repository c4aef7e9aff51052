namespace Hearthmarch.Game.Data;

/// <summary>The timed boosts of the village hero.</summary>
public enum BuffType
{
    None = 0,
    SpeedUp = 1,
    FarmUp = 2,
}
