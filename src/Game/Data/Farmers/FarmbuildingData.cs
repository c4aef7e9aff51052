namespace Hearthmarch.Game.Data;

/// <summary>One camp: how many farmers it can hold and how many work there.</summary>
public sealed class FarmbuildingData(ResourceType type, BuildingType buildingType, int id, int maxSlot)
{
    public int Id = id;
    public ResourceType Type = type;
    public BuildingType BuildingType = buildingType;
    public int CurrentMaxSlot = maxSlot;
    public int CurrentFarmerNumber;

    public FarmbuildingData() : this(default, default, 0, 0) { }

    public void AddFarmerToFarm()
    {
        if (CheckAvailableSlot())
            CurrentFarmerNumber++;
    }

    public void RemoveFarmer()
    {
        if (CurrentFarmerNumber > 0)
            CurrentFarmerNumber--;
    }

    public bool CheckAvailableSlot() => CurrentFarmerNumber < CurrentMaxSlot;

    public void UpdateMaxSlot(int slot) => CurrentMaxSlot = slot;

    /// <summary>The camp's output per minute at the given level.</summary>
    public int GetDamageValue(UpgradePathData upgradePathData) =>
        BuildingConfigSO.Instance.GetLevel(Id, upgradePathData.CurrentLevel)?.ResourcePerMinute ?? 0;
}
