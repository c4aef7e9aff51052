namespace Hearthmarch.Game.Data;

/// <summary>What a farmer is doing.</summary>
public enum FarmerTaskType
{
    Available = 0,
    Relax = 1,
    FindResource = 2,
    MoveToTarget = 3,
    FarmResource = 4,
    None = 5,
}
