using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>Sends farmers to camps and calls them back.</summary>
public sealed class FarmerTaskManagerSO : DataAsset
{
    static readonly RunLocal<FarmerTaskManagerSO?> Shared = new();

    public static FarmerTaskManagerSO? Instance => Shared.Value;

    /// <summary>Becomes the shared instance, unless there is one.</summary>
    public void Initialize() => Shared.Value ??= this;

    /// <summary>Gives a camp the room of its new level.</summary>
    public static void UpdateMaxSlot(BuildingData camp, FarmbuildingData record) =>
        record.UpdateMaxSlot(BuildingConfigSO.Instance.GetLevel(camp.Id, camp.UpgradePathData.CurrentLevel)!.FarmerMaxSlot);

    public void SetFarmer(FarmerEventData data, int level)
    {
        if (DataManager.Player.FarmersData.AssignTask(FarmerTaskType.FarmResource, data.ResourceType, data.AssignedFarmId) is not null)
            CampOf(data.ResourceType, data.AssignedFarmId).AddFarmerToFarm();
    }

    public void RemoveFarmer(FarmerEventData data)
    {
        if (DataManager.Player.FarmersData.FarmerDatas.Find(each => each.Id == data.FarmerId) is not { } farmer)
            return;

        CampOf(farmer.AssignedResourceType, data.AssignedFarmId).RemoveFarmer();
        farmer.ResetTask();
    }

    static FarmbuildingData CampOf(ResourceType resource, int id) => DataManager.Player.FarmBuildingsData.GetFarmBuildingData(
        resource, BuildingConfigSO.ConvertResourceTypeToBuildingType(resource), id);
}
