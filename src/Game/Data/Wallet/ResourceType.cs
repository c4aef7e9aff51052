namespace Hearthmarch.Game.Data;

/// <summary>What the wallet holds. The numbers are saved and the names reported to analytics, so neither may change.</summary>
public enum ResourceType
{
    Wood = 0,
    Food = 1,
    Stone = 2,
    Gold = 3,
    Relic = 4,
    ManuScript = 5,
    Diamond = 6,
    None = 7,
}
