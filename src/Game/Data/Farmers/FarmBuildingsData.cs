namespace Hearthmarch.Game.Data;

/// <summary>The saved camps of the village.</summary>
public sealed class FarmBuildingsData
{
    public List<FarmbuildingData> FarmBuildingDatas = [];

    /// <summary>The camp's record, added with room for one farmer on first use.</summary>
    public FarmbuildingData GetFarmBuildingData(ResourceType resourceType, BuildingType buildingType, int id) =>
        FarmBuildingDatas.Find(camp => camp.Type == resourceType && camp.Id == id)
        ?? AddNewFarmBuildingData(resourceType, buildingType, id, slot: 1);

    /// <summary>The record that goes with a building; null when it is no camp.</summary>
    public FarmbuildingData? GetCampOf(BuildingData building)
    {
        var resource = BuildingConfigSO.ConvertBuildingTypeToResourceType(building.Type);
        return resource == ResourceType.None ? null : GetFarmBuildingData(resource, building.Type, building.Id);
    }

    public FarmbuildingData AddNewFarmBuildingData(ResourceType resourceType, BuildingType buildingType, int id, int slot) =>
        FarmBuildingDatas.Appended(new FarmbuildingData(resourceType, buildingType, id, slot));

    /// <summary>Farmers that the village could still send out.</summary>
    public int GetAvailableGlobalFarmerSlot() =>
        DataManager.Player.SlotData.MaxSlot - FarmBuildingDatas.Sum(camp => camp.CurrentFarmerNumber);

    public int GetTotalFreeFarmSlot() => FarmBuildingDatas.Sum(camp => camp.CurrentMaxSlot - camp.CurrentFarmerNumber);

    public void ResetFarmerCount() => FarmBuildingDatas.ForEach(camp => camp.CurrentFarmerNumber = 0);

    public void ResetData() => FarmBuildingDatas.Clear();
}
