/*
 * Checks that the village has its buildings and that each level of their upgrade paths has
 * workable figures. Check looks for the ids and the tower first, because the tower's highest level
 * bounds what the other buildings may require. It then visits each building's levels and leaves
 * prices, times and farmer slots to CheckLevel.
 */
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>What the zones, the panels and the tutorial rely on in buildings.json.</summary>
static class BuildingRules
{
    const string Levels = "UpgradePath.LevelUnlockConditions";
    /// <summary>
    /// Ids 0 to 18 must be present. A further building would have its figures checked, but its
    /// absence would go unnoticed until this number is raised.
    /// </summary>
    const int BuildingCount = 19;

    public static void Check(BuildingConfigSO config, TuningCheck check)
    {
        check.Unique(config.Buildings.Select(building => building.BuildingId), "Buildings.BuildingId");
        for (var id = 0; id < BuildingCount; id++)
            check.That(config.GetBuildingStat(id) is not null, "Buildings", $"building {id} is missing");

        var tower = config.GetBuildingStat(BuildingsData.TowerCenterId);
        // A missing tower compares as null and fails here too, so the lambda below can rely on
        // tower being there.
        if (!check.That(tower?.BuildingType == BuildingType.TowerCenter, "Buildings", "building 0 must be the TowerCenter"))
            return;

        check.Each(config.Buildings, "Buildings", (building, at) =>
        {
            // None means that the id belongs to no barracks, and then this rule accepts whatever
            // type is written.
            var barracks = BuildingUnitMapper.ConvertIdTobuidingType(building.BuildingId);
            at.That(barracks == BuildingType.None || barracks == building.BuildingType, "BuildingType", $"must be {barracks}");
            at.AtLeast(building.UpgradePath.LevelUnlockConditions, 1, Levels);
            at.Each(building.UpgradePath.LevelUnlockConditions, Levels, (level, atLevel) =>
            {
                CheckLevel(building.BuildingType, level, atLevel);
                atLevel.Between(level.RequiredLevel, 0, tower!.UpgradePath.GetMaxLevel(), "RequiredLevel");
                atLevel.That(
                    config.Buildings.Any(other => other.BuildingType == level.TargetBuilding),
                    "TargetBuilding",
                    $"the village has no {level.TargetBuilding}");
            });
        });
    }

    static void CheckLevel(BuildingType type, UnlockCondition level, TuningCheck check)
    {
        // As many entries as the building's panel has room for.
        var (least, most) = type switch
        {
            BuildingType.TowerCenter => (1, 4),
            BuildingType.House => (2, 2),
            _ => (1, 2),
        };
        check.Price(level.UnlockCost, least, most, "UnlockCost");
        check.That(level.UpgradeTime >= 0, "UpgradeTime", "cannot be negative");
        // The two rules below concern farmers at work, so a type that yields no resource is done
        // here.
        if (BuildingConfigSO.ConvertBuildingTypeToResourceType(type) == ResourceType.None)
            return;

        check.Between(level.FarmerMaxSlot, 1, SlotData.MaxSlotFarmerConfig, "FarmerMaxSlot");
        check.Positive(level.ResourcePerMinute, "ResourcePerMinute");
    }
}
