using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The farmers of one camp, as its plus and minus buttons see and change them.</summary>
sealed class CampCrew(BuildingData camp)
{
    public FarmbuildingData Record { get; } =
        DataManager.Player.FarmBuildingsData.GetCampOf(camp) ?? throw new ArgumentException($"{camp.Type} is no camp.");

    public int Level => camp.UpgradePathData.CurrentLevel;

    public bool CanAdd => Record.CheckAvailableSlot() && DataManager.Player.SlotData.GetAvailbleSlotFarmer() > 0;

    public bool CanRemove => Record.CurrentFarmerNumber > 0;

    // The task manager fills in the stats of the level.
    public void Add() => FarmerTaskManagerSO.Instance?.SetFarmer(
        new FarmerEventData { CurrentLevel = Level, AssignedFarmId = camp.Id, ResourceType = Record.Type }, Level);

    public void Remove()
    {
        if (DataManager.Player.FarmersData.FarmerDatas.Find(WorksHere) is { } farmer)
            FarmerTaskManagerSO.Instance?.RemoveFarmer(new FarmerEventData { FarmerId = farmer.Id, AssignedFarmId = camp.Id });
    }

    bool WorksHere(FarmerData farmer) =>
        (FarmerData.IsFarmingTask(farmer.CurrentTask) || FarmerData.IsFarmingTask(farmer.PreviousTask))
        && farmer.AssignedResourceType == Record.Type
        && farmer.AssignedFarmId == camp.Id;
}
