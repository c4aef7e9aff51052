/*
 * Names each tuning file once, with the type that it is read as and the rules that it must keep.
 * Creating a table opens no file: that happens when Value or a TuningFolder first asks for it, and
 * the folder keeps the result with the table object as its key. TuningFolder.Check goes through
 * All to reach them.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Tuning;

/// <summary>Every tuning table. A field added here is read and checked at each launch.</summary>
public static class Tables
{
    public static readonly TuningTable<BuildingConfigSO> Buildings = new("buildings.json", BuildingRules.Check);
    public static readonly TuningTable<LegalPages> LegalPages = new("legal-pages.json", LegalPageRules.Check);
    public static readonly TuningTable<TradeConfigSO> Trades = new("trades.json", TradeRules.Check);
    public static readonly TuningTable<FarmerConfigSO> Farmers = new("farmers.json", VillageRules.CheckFarmers);
    public static readonly TuningTable<HeroPVEConfigSO> VillageHero = new("village-hero.json", VillageRules.CheckHero);
    public static readonly TuningTable<UnitConfigSO> BattleHero = new("battle-hero.json", VillageRules.CheckHeroPrices);
    public static readonly TuningTable<IReadOnlyList<UnitConfigSO>> Units = new("units.json", ArmyRules.CheckUnits);
    public static readonly TuningTable<EnemyFormationDatabaseSO> Formations = new("formations.json", ArmyRules.CheckFormations);
    public static readonly TuningTable<EnemyFormationDatabaseSO> OpeningFormation =
        new("opening-formation.json", ArmyRules.CheckOpening);
    public static readonly TuningTable<ChapterConfigSO> BattleRewards = new("battle-rewards.json", ArmyRules.CheckRewards);
    public static readonly TuningTable<Dictionary<NodeKind, NodeSize>> Nodes = new("nodes.json", VillageRules.CheckNodes);
    public static readonly TuningTable<AnimalTable> Animals = new("animals.json", VillageRules.CheckAnimals);
    public static readonly TuningTable<RewardConfigSO> Carts = new("carts.json", VillageRules.CheckCarts);
    public static readonly TuningTable<QuestRow[]> Quests = new("quests.json", QuestRules.Check);

    /// <summary>
    /// GetFields finds public fields only, so a table declared private or as a property would go
    /// unchecked. Reflection promises no order, and none is needed: the quest rules fetch Buildings
    /// themselves.
    /// </summary>
    public static IEnumerable<TuningTable> All =>
        typeof(Tables).GetFields().Select(table => table.GetValue(null)).OfType<TuningTable>();
}
