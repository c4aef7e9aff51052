namespace Hearthmarch.Game.Data;

/// <summary>One level of a building: what reaching it takes, and what it gives.</summary>
public sealed class UnlockCondition
{
    /// <summary>The building whose level <see cref="RequiredLevel"/> is compared with when the site opens.</summary>
    public BuildingType TargetBuilding { get; init; } = BuildingType.TowerCenter;
    public required Cost UnlockCost { get; init; }

    /// <summary>The quest from which the site is open. Read of level 1 only.</summary>
    public int RequiredQuestId { get; init; }

    /// <summary>The tower-center level that this level needs.</summary>
    public int RequiredLevel { get; init; }

    /// <summary>In seconds. The timer runs half of it.</summary>
    public int UpgradeTime { get; init; }
    public int FarmerMaxSlot { get; init; }

    /// <summary>What one farmer brings in at a camp of this level.</summary>
    public int ResourcePerMinute { get; init; }
    public int FarmFoodCap { get; init; }
}
