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

    /// <summary>Sets the pause between two swings.</summary>
    public float AtkSpeed { get; set; }

    /// <summary>The camp's work point.</summary>
    public Transform? TargetTrans { get; set; }

    public FarmBuilding? TargetFarmBuilding { get; set; }

    /// <summary>Fills in the stats of the resource's farmers at a camp level.</summary>
    public FarmerEventData WithStatsOf(int level)
    {
        if (FarmerConfigSO.Instance.GetFarmerStats(ResourceType)?.GetFarmerStat(level) is { } stat)
            (AtkSpeed, DamageValue) = stat;
        return this;
    }
}
