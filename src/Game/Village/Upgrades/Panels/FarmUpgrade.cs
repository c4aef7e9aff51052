using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>The panel of a camp. Besides upgrading it, it sends farmers there and calls them back.</summary>
public sealed class FarmUpgrade : UpgradePanel
{
    public required Image ResourceOutputIcon { get; init; }
    public required StatRow LevelRow { get; init; }
    public required StatRow OutputRow { get; init; }
    public required StatRow SlotRow { get; init; }
    public required FarmerSlots Slots { get; init; }
    public required Button AddBtn { get; init; }
    public required Button SubBtn { get; init; }

    protected override Button HintedButton => AddBtn;

    ResourceType Resource => BuildingConfigSO.ConvertBuildingTypeToResourceType(Building.Type);

    FarmbuildingData Camp => DataManager.Player.FarmBuildingsData.GetFarmBuildingData(Resource, Building.Type, Building.Id);

    public override bool Serves(BuildingType type) =>
        BuildingConfigSO.ConvertBuildingTypeToResourceType(type) != ResourceType.None;

    protected override void ShowBuilding()
    {
        ResourceOutputIcon.Sprite = Controls.Price.IconOf(Resource);
        AddBtn.Clicked += AddFarmerForFarm;
        SubBtn.Clicked += RemoveFarmer;
    }

    protected override void ShowFigures()
    {
        LevelRow.WriteLevel(Level);
        OutputRow.Write(Current, Next, level => level.ResourcePerMinute);
        SlotRow.Write(Current, Next, level => level.FarmerMaxSlot);

        var (camp, village) = (Camp, DataManager.Player.SlotData);
        camp.UpdateMaxSlot(Current?.FarmerMaxSlot ?? camp.CurrentMaxSlot);
        Slots.Show(camp.CurrentFarmerNumber, camp.CurrentMaxSlot);
        AddBtn.Interactable = camp.CheckAvailableSlot() && village.GetAvailbleSlotFarmer() > 0;
        SubBtn.Interactable = camp.CurrentFarmerNumber > 0;
    }

    protected override void Tut()
    {
        if (!DataManager.Player.QuestData.IsComplete)
            EventManager.TriggerEvent(GameEvents.OffTutClick);
        base.Tut();
    }

    void AddFarmerForFarm()
    {
        EventManager.TriggerEvent(GameEvents.OffTutClick);

        // The task manager fills in the stats of the level.
        var order = new FarmerEventData { CurrentLevel = Level, AssignedFarmId = Building.Id, ResourceType = Resource };
        FarmerTaskManagerSO.Instance?.SetFarmer(order, Level);
        ShowFigures();
    }

    void RemoveFarmer()
    {
        var farmer = DataManager.Player.FarmersData.FarmerDatas.Find(each =>
            (FarmerData.IsFarmingTask(each.CurrentTask) || FarmerData.IsFarmingTask(each.PreviousTask))
            && each.AssignedResourceType == Resource
            && each.AssignedFarmId == Building.Id);
        if (farmer is null)
            return;

        FarmerTaskManagerSO.Instance?.RemoveFarmer(new FarmerEventData { FarmerId = farmer.Id, AssignedFarmId = Building.Id });
        ShowFigures();
    }
}
