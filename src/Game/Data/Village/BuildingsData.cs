namespace Hearthmarch.Game.Data;

/// <summary>The saved buildings of the village, sorted by id.</summary>
public sealed class BuildingsData
{
    public const int TowerCenterId = 0;
    public const int FirstHouseId = 1;
    const int TowerCenterWood = 100;
    const int FirstHouseLevel = 2;

    public List<BuildingData> buildingDatas = [];

    /// <summary>The level that gates the other buildings and the hero; 1 until the tower has a record.</summary>
    public int TowerCenterLevel => GetUpgradePathDataById(TowerCenterId)?.CurrentLevel ?? 1;

    public BuildingData? GetBuildingDataById(int id) => buildingDatas.Find(building => building.Id == id);

    public BuildingData? GetBuildingDataByType(BuildingType type) => buildingDatas.Find(building => building.Type == type);

    public BuildingData GetOrCreateBuildingData(int id, BuildingType type, Cost buidingCost)
    {
        var building = GetBuildingDataById(id) ?? AddBuildingData(id, type, buidingCost);
        buildingDatas = [.. buildingDatas.OrderBy(each => each.Id)];
        return building;
    }

    /// <summary>Appends a locked record, unchecked and unsorted.</summary>
    public BuildingData AddBuildingData(int id, BuildingType type, Cost cost) =>
        buildingDatas.Appended(new BuildingData(id, type, cost, isUnlock: false));

    public void UnlockBuilding(int id, BuildingType type, Cost cost) => GetOrCreateBuildingData(id, type, cost).IsUnlock = true;

    public UpgradePathData? GetUpgradePathDataById(int buildingId) => GetBuildingDataById(buildingId)?.UpgradePathData;

    public int GetCountAllMilitaryIsBuilt() =>
        buildingDatas.Count(building => building.IsBuilt && MilitariesData.MilitaryHouses.Contains(building.Type));

    /// <summary>The village as the opening leaves it: the tower's site, and one house standing at level 2.</summary>
    public void InitBuildingData()
    {
        GetOrCreateBuildingData(TowerCenterId, BuildingType.TowerCenter, Cost.Of((ResourceType.Wood, TowerCenterWood)));
        var house = GetOrCreateBuildingData(FirstHouseId, BuildingType.House, new Cost());
        house.UpgradePathData.CurrentLevel = FirstHouseLevel;
        house.RemainingCost.ResourceCosts.ForEach(entry => entry.Amount = 0);
    }

    public void ResetData()
    {
        buildingDatas.Clear();
        GetOrCreateBuildingData(TowerCenterId, BuildingType.TowerCenter, new Cost());
        GetOrCreateBuildingData(FirstHouseId, BuildingType.House, new Cost());
    }
}
