using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Kovra.BinaryData;
using Kovra.Common;
using LocalData = Hearthmarch.Game.Data.LocalData;

namespace Hearthmarch.Playtest.Driving;

/// <summary>
/// A save to start a test or a screenshot from, with the opening over:
/// <c>new DriverSettings { PrepareFolder = new PreparedSave().Quest(6).Built(0, 10).Wallet(wood: 200).WriteTo }</c>.
/// </summary>
public sealed class PreparedSave
{
    readonly LocalData data = new() { QuestData = { IsCutSceneComplete = true } };

    static BuildingConfigSO Config => Tables.Buildings.Value;

    public PreparedSave Quest(int quest) => With(save => save.QuestData.CurrentQuest = quest);

    public PreparedSave Wallet(int wood = 0, int food = 0, int stone = 0, int gold = 0, int relic = 0, int manuscript = 0) =>
        With(save =>
        {
            foreach (var (type, amount) in new[] { wood, food, stone, gold, relic, manuscript }.Index())
                save.CurrencyData.GetCurrency((ResourceType)type).Amount = amount;
        });

    /// <summary>Enough of everything for anything.</summary>
    public PreparedSave Rich(int each = 1_000_000) => Wallet(each, each, each, each, each, each);

    /// <summary>These buildings stand, at level 1 unless they stood already.</summary>
    public PreparedSave Built(params IEnumerable<int> ids) =>
        ids.Aggregate(this, (save, id) => save.Level(id, Building(id).UpgradePathData.CurrentLevel));

    /// <summary>Every building stands whose site opens before the current quest and at the tower's present level.</summary>
    public PreparedSave BuiltSoFar() => Built(Config.Buildings
        .Where(stat => Config.GetLevel(stat.BuildingId, 1) is { } site
            && site.RequiredQuestId < data.QuestData.CurrentQuest
            && site.RequiredLevel <= data.BuildingsData.TowerCenterLevel)
        .Select(stat => stat.BuildingId));

    /// <summary>The whole village at its top levels.</summary>
    public PreparedSave FullyBuilt() =>
        Config.Buildings.Aggregate(this, (save, stat) => save.Level(stat.BuildingId, stat.UpgradePath.GetMaxLevel()));

    /// <summary>The building stands at that level, with the soldiers' level or the camp's room that goes with it.</summary>
    public PreparedSave Level(int id, int level) => With(save =>
    {
        var building = Building(id);
        building.RemainingCost.ResourceCosts.ForEach(entry => entry.Amount = 0);
        building.IsUnlock = true;
        building.UpgradePathData.CurrentLevel = level;
        save.MilitariesData.GetMilitary(building.Type)?.CurrentLevel = level;
        save.FarmBuildingsData.GetCampOf(building)?.UpdateMaxSlot(Config.GetLevel(id, level)!.FarmerMaxSlot);
    });

    /// <summary>Trained soldiers that wait in their barracks.</summary>
    public PreparedSave Soldiers(BuildingType barracks, int count) =>
        With(save => save.MilitariesData.AddTrained(barracks, count));

    /// <summary>Soldiers placed in one stack of the formation, at their barracks' present level.</summary>
    public PreparedSave Stack(int index, BuildingType barracks, int count) => With(save =>
    {
        var military = save.MilitariesData.GetMilitary(barracks)!;
        save.PrepareData.StackDatas.Stacks[index].AddUnit(military.Line, military.CurrentLevel, count);
    });

    /// <summary>The size of the roster.</summary>
    public PreparedSave Farmers(int count) => With(save =>
    {
        save.SlotData.MaxSlot = count;
        save.FarmersData = FarmersData.Idle(count);
    });

    /// <summary>That many of the roster work at the camp, which is built if it was not.</summary>
    public PreparedSave Working(int campId, int farmers) =>
        Built(campId).With(save => save.FarmBuildingsData.GetCampOf(Building(campId))!.CurrentFarmerNumber = farmers);

    public PreparedSave BattlesWon(int count) => With(save =>
    {
        for (var chapter = save.ChaptersData.GetCurrentChapterData(); chapter.CurrentLevel < count;)
            chapter.LevelComplete();
    });

    public PreparedSave HeroLevel(int level) => With(save => save.CharacterData.CurrentLevel = level);

    public PreparedSave HeroAt(Vector3 position) => With(save => save.CharacterData.CurrentPos = position);

    /// <summary>Any other change. No run is under way yet, so it can raise no event and read no clock.</summary>
    public PreparedSave With(Action<LocalData> change)
    {
        change(data);
        return this;
    }

    public void WriteTo(string dataFolder) => File.WriteAllBytes(
        Path.Join(dataFolder, DataManager.SaveFileName),
        SaveEnvelope.Wrap(new BinaryDataManager.StringData(JsonTool.SerializeObject(data))));

    BuildingData Building(int id)
    {
        var stat = Config.GetBuildingStat(id) ?? throw new PlaytestException($"The village has no building {id}.");
        return data.BuildingsData.GetOrCreateBuildingData(id, stat.BuildingType, stat.UpgradePath.GetUpgradeCost(1)!);
    }
}
