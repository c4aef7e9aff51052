namespace Hearthmarch.Game.Data;

/// <summary>The roster of farmers, in the order in which they came.</summary>
public sealed class FarmersData
{
    public List<FarmerData> FarmerDatas = [];

    static int MaxSlot => DataManager.Player.SlotData.MaxSlot;

    /// <summary>A roster of that many idle farmers.</summary>
    public static FarmersData Idle(int count) =>
        new() { FarmerDatas = [.. Enumerable.Range(0, count).Select(id => new FarmerData { Id = id })] };

    /// <summary>A new idle farmer, or null when the village has no room for one.</summary>
    public FarmerData? AddNewFarmerData() => FarmerDatas.Count >= MaxSlot
        ? null
        : FarmerDatas.Appended(new FarmerData { Id = FarmerDatas.Max(farmer => (int?)farmer.Id) + 1 ?? 0 });

    public void InitDefault()
    {
        for (var i = 0; i < SlotData.FirstSlots; i++)
            AddNewFarmerData();
    }

    public void ResetData()
    {
        FarmerDatas.Clear();
        InitDefault();
    }

    /// <summary>Takes the idle farmer with the lowest id, marking him selected.</summary>
    public FarmerData? GetFarmerAvailable()
    {
        var farmer = FarmerDatas
            .Where(each => each is { CurrentTask: FarmerTaskType.Available, IsSelect: false })
            .MinBy(each => each.Id);
        farmer?.IsSelect = true;
        return farmer;
    }

    /// <summary>Gives the task to an idle farmer; null when there is none.</summary>
    public FarmerData? AssignTask(FarmerTaskType taskType, ResourceType resourceType, int farmId)
    {
        var farmer = GetTotalFarmerActive() < MaxSlot ? GetFarmerAvailable() : null;
        farmer?.ChangeTask(taskType, resourceType, farmId);
        return farmer;
    }

    public void ResetAllTask() => FarmerDatas.ForEach(farmer => farmer.ResetTask());

    public void RemoveFarmerData(int id)
    {
        if (FarmerDatas.Find(each => each.Id == id) is { } farmer)
            FarmerDatas.Remove(farmer);
    }

    public int CountAllFarmer() => FarmerDatas.Count;

    public int GetTotalFarmerActive() => FarmerDatas.Count(farmer => farmer.IsSelect);

    public int GetTotalFarmerAvaiable() => CountAllFarmer() - GetTotalFarmerActive();
}
