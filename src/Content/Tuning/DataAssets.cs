using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>The player's data, and the tables that the rules load by name.</summary>
public static class DataAssets
{
    // The shipped files cannot change under a running program, so one sound pass serves every run.
    static readonly Lazy<TuningFolder> SoundTuning = new(() =>
    {
        TuningFolder.Shipped.RequireSound();
        return TuningFolder.Shipped;
    });

    /// <summary>Starts reading and checking the tuning on another core; a fault still stops the launch.</summary>
    public static void Prepare() => SoundTuning.Warm();

    /// <summary>Bad tuning or a save that cannot be opened stops the launch here, before any scene.</summary>
    public static Catalog AddTo(Catalog catalog) => catalog
        .Asset(DataManager.FileNameSO, () => new DataManager { Limits = SaveLimits() })
        .Asset(BuildingConfigSO.AssetName, () => Tables.Buildings.Value)
        .Asset(FarmerConfigSO.AssetName, () => Tables.Farmers.Value)
        .Asset(MapConfigSO.AssetName, () => new MapConfigSO())
        .OnLaunch(() => _ = SoundTuning.Value)
        .OnLaunch(() => _ = DataManager.Instance);

    /// <summary>What the tables allow a save to hold.</summary>
    public static SaveLimits SaveLimits() => new()
    {
        HeroLevels = Math.Min(Tables.VillageHero.Value.Configs.Count, Tables.BattleHero.Value.Configs.Count),
        Buildings = Tables.Buildings.Value,
        SoldierLevels = Tables.Units.Value.ToDictionary(unit => unit.MilitaryType, unit => unit.Configs.Count),
        StackRoom = StackRules.slotRule.Keys.ToDictionary(line => line, StackRules.CapacityOf),
        Quests = Tables.Quests.Value.Length,
        Chapters = Tables.BattleRewards.Value.Chapters.Count,
        LongestTimer = Tables.Buildings.Value.Buildings
            .SelectMany(building => building.UpgradePath.LevelUnlockConditions.Select(level => level.UpgradeTime))
            .Concat(Tables.Nodes.Value.Values.Select(node => node.RegrowSeconds))
            .Max(),
        LargestNode = Tables.Buildings.Value.Buildings
            .SelectMany(building => building.UpgradePath.LevelUnlockConditions.Select(level => level.FarmFoodCap))
            .Concat(Tables.Nodes.Value.Values.Select(node => node.Holds))
            .Max(),
        IsInVillage = place => Outlines.Contains(ValleyGround.Outline, place.OnMap()),
        VillageStart = ValleyPlan.Start,
    };
}
