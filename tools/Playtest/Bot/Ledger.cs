/*
 * Answers questions about the quest, buildings, soldiers and resources from the player's save.
 * Nothing is cached here: each property goes back to the save, so a planner sees what the last
 * errand changed without refreshing anything. The extension members join a building's saved record
 * to the tuning tables, and a price to the wallet.
 */
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bot;

/// <summary>What the bot reads of the player's progress. It keeps clear of the save's look-ups that add records.</summary>
static class Ledger
{
    public static QuestData Quest => Save.QuestData;

    public static int TowerLevel => Save.BuildingsData.TowerCenterLevel;

    public static int HeroLevel => Save.CharacterData.CurrentLevel;

    /// <summary>
    /// Counts in the first chapter only, and needs that chapter to exist.
    /// </summary>
    public static int BattlesWon => Save.ChaptersData.chapterDatas[0].CurrentLevel;

    public static IReadOnlyList<BuildingData> Buildings => Save.BuildingsData.buildingDatas;

    public static IEnumerable<BuildingData> Camps =>
        Buildings.Where(building => building.IsBuilt && YieldOf(building) is not null);

    public static IEnumerable<BuildingData> Barracks =>
        Buildings.Where(building => building.IsBuilt && MilitariesData.MilitaryHouses.Contains(building.Type));

    public static int IdleFarmers => Save.FarmBuildingsData.GetAvailableGlobalFarmerSlot();

    public static bool IsInBattle => Save.IsPvp;

    static LocalData Save => DataManager.Player;

    public static int Owned(ResourceType type) => Cost.GetResourceAmount(type);

    /// <summary>
    /// Throws on an unknown id, so callers use the result without a null check.
    /// </summary>
    public static BuildingData Building(int id) =>
        Save.BuildingsData.GetBuildingDataById(id) ?? throw new PlaytestException($"The save has no building {id}.");

    /// <summary>The soldiers of a barracks, whether they wait in it or stand in the formation.</summary>
    public static int Soldiers(BuildingType barracks) => Waiting(barracks) + Save.PrepareData.StackDatas.Stacks
        .Where(stack => stack.Unit?.Line == BuildingUnitMapper.ConvertBuildingToLine(barracks))
        .Sum(stack => stack.Unit?.Count ?? 0);

    public static int Waiting(BuildingType barracks) => Save.MilitariesData.GetMilitary(barracks)?.CurrentTrained ?? 0;

    /// <summary>
    /// Turns None into null, so that a null test alone tells camps from other buildings.
    /// </summary>
    public static ResourceType? YieldOf(BuildingData building) =>
        BuildingConfigSO.ConvertBuildingTypeToResourceType(building.Type) is var type and not ResourceType.None ? type : null;

    extension(BuildingData building)
    {
        public int Level => building.UpgradePathData.CurrentLevel;

        public bool IsUpgrading => building.UpgradePathData.IsUpgrading;

        // At level 3 this looks up row 4; null means that the table has no such row, and planners
        // then offer no upgrade.
        public UnlockCondition? NextLevel => Tables.Buildings.Value.GetLevel(building.Id, building.Level + 1);

        public int Farmers =>
            Save.FarmBuildingsData.FarmBuildingDatas.Find(camp => camp.Id == building.Id)?.CurrentFarmerNumber ?? 0;

        // A level missing from the table gives a null limit, and comparing with null is false, so
        // such a building has no room.
        public bool HasRoom => building.Farmers < Tables.Buildings.Value.GetLevel(building.Id, building.Level)?.FarmerMaxSlot;
    }

    extension(Cost price)
    {
        // Adds amounts across resource types: 100 wood and 50 stone make 150.
        public int Total => price.ResourceCosts.Sum(entry => entry.Amount);

        public bool IsAffordable => price.IsEnough().Enough;
    }
}
