using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>A farmer's assignment to a camp, with the stats of that camp's level.</summary>
public sealed class FarmerEventData
{
    public ResourceType ResourceType { get; set; }
    public int FarmerId { get; set; }
    public int CurrentLevel { get; set; }
    public int AssignedFarmId { get; set; }

    /// <summary>Resource units for each hit.</summary>
    public int DamageValue { get; set; }

    /// <summary>Seconds between two swings.</summary>
    public float AtkSpeed { get; set; }
}
