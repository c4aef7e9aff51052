using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Routines;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Village;

/// <summary>Sends farmers to camps and calls them back, and after a launch gives every camp the number that it had.</summary>
public sealed class FarmerTaskManagerSO : SingletonAsset<FarmerTaskManagerSO>
{
    const float SpawnInterval = 0.1f;

    static readonly Vector3 FirstHouse = new(-3, 0, -10);
    static readonly Vector3 SecondHouse = new(-6, 0, -23.5f);
    static readonly Vector3 Square = new(-3, 0, -15);

    readonly FarmerAgents activeFarmers = new();
    int expectedFarmCount;
    int readyFarmCount;

    static FarmersData Roster => DataManager.Player.FarmersData;

    static FarmBuildingsData Camps => DataManager.Player.FarmBuildingsData;

    /// <summary>Gives a camp the room of its new level, and the farmers of its resource their new yield.</summary>
    public static void UpdateMaxSlot(BuildingData camp, FarmbuildingData record)
    {
        if (BuildingConfigSO.Instance.GetLevel(camp.Id, camp.UpgradePathData.CurrentLevel) is { } level)
            record.UpdateMaxSlot(level.FarmerMaxSlot);
        EventManager.TriggerEvent(GameEvents.UpdateFarmerDamage, SetFarmerEventData(record, camp.UpgradePathData));
    }

    public static FarmerEventData SetFarmerEventData(FarmbuildingData record, UpgradePathData path) =>
        new FarmerEventData { AssignedFarmId = DataManager.Player.CurrentBuildingSelect, ResourceType = record.Type }
            .WithStatsOf(path.CurrentLevel);

    /// <summary>Becomes the shared instance and starts its work, unless there is one.</summary>
    public override void Initialize()
    {
        if (Instance is not null)
            return;

        base.Initialize();
        (expectedFarmCount, readyFarmCount) = (Camps.FarmBuildingDatas.Count, 0);
        InitFarmerAvaiableSetupWithDelay();
        EventManager.RegisterEvent<FarmBuilding>(GameEvents.FarmBuildingReady, OnFarmBuildingReady);
    }

    public override void Dispose()
    {
        EventManager.UnRegisterEvent<FarmBuilding>(GameEvents.FarmBuildingReady, OnFarmBuildingReady);
        activeFarmers.Clear();
        (expectedFarmCount, readyFarmCount) = (0, 0);
    }

    /// <summary>Brings out, one after another, the idle farmers who have no figure yet.</summary>
    public void InitFarmerAvaiableSetupWithDelay() => CoroutineRunner.Instance.RunCoroutine(InitCurrentFarmerAvaiableDatas());

    public void SetAvaialbeFarmer(FarmerEventData data, FarmerData farmer) =>
        activeFarmers.Brief(data, farmer, data.FarmerId is 2 or 3 ? SecondHouse : FirstHouse);

    /// <summary>
    /// Sends the first free farmer to the camp that the data names. Whether it has room is the caller's to test.
    /// </summary>
    public void SetFarmer(FarmerEventData data, int level)
    {
        var record = CampOf(data.ResourceType, data.AssignedFarmId);
        if (Roster.AssignTask(FarmerTaskType.FarmResource, data.ResourceType, data.AssignedFarmId) is not { } farmer)
            return;

        record.AddFarmerToFarm();
        SendOut(farmer, record, data.WithStatsOf(level));
    }

    /// <summary>Frees a farmer. His figure sees it in the record, and goes idle.</summary>
    public void RemoveFarmer(FarmerEventData data)
    {
        if (Roster.FarmerDatas.Find(each => each.Id == data.FarmerId) is not { IsSelect: true } farmer)
            return;

        CampOf(farmer.AssignedResourceType, data.AssignedFarmId).RemoveFarmer();
        farmer.ResetTask();
    }

    static FarmbuildingData CampOf(ResourceType resource, int id) =>
        Camps.GetFarmBuildingData(resource, BuildingConfigSO.ConvertResourceTypeToBuildingType(resource), id);

    static int WorkingAt(FarmbuildingData camp) => Roster.FarmerDatas.Count(farmer => farmer.AssignedFarmId == camp.Id);

    void SendOut(FarmerData farmer, FarmbuildingData record, FarmerEventData data)
    {
        if (FarmBuildingController.Instance?.GetFarm(record.Type, record.Id) is not { } camp)
            return;

        (data.FarmerId, data.TargetFarmBuilding, data.TargetTrans) = (farmer.Id, camp, camp.TargetWorkPoint);
        if (activeFarmers.Brief(data, farmer, Square))
            EventManager.TriggerEvent(GameEvents.OnVillagerAssigned, record);
    }

    void OnFarmBuildingReady(FarmBuilding camp)
    {
        if (++readyFarmCount < expectedFarmCount)
            return;

        EventManager.UnRegisterEvent<FarmBuilding>(GameEvents.FarmBuildingReady, OnFarmBuildingReady);
        CoroutineRunner.Instance.RunCoroutine(InitCurrentFarmerBuildingDatas());
    }

    IEnumerator<Wait> InitCurrentFarmerAvaiableDatas()
    {
        foreach (var farmer in Roster.FarmerDatas.ToArray().Where(NeedsIdleFigure))
        {
            yield return Wait.Seconds(SpawnInterval);

            // A camp may have taken him meanwhile.
            if (NeedsIdleFigure(farmer))
                SetAvaialbeFarmer(new FarmerEventData { FarmerId = farmer.Id }, farmer);
        }
    }

    // A camp keeps its saved number meanwhile, so that quitting halfway through loses nobody.
    IEnumerator<Wait> InitCurrentFarmerBuildingDatas()
    {
        Roster.ResetAllTask();
        foreach (var record in Camps.FarmBuildingDatas.ToArray())
        {
            var level = DataManager.Player.BuildingsData.GetUpgradePathDataById(record.Id)?.CurrentLevel ?? 1;
            record.CurrentFarmerNumber = Math.Min(record.CurrentFarmerNumber, record.CurrentMaxSlot);
            while (WorkingAt(record) < record.CurrentFarmerNumber
                && Roster.AssignTask(FarmerTaskType.FarmResource, record.Type, record.Id) is { } farmer)
            {
                var orders = new FarmerEventData { AssignedFarmId = record.Id, ResourceType = record.Type };
                SendOut(farmer, record, orders.WithStatsOf(level));
                yield return Wait.Seconds(SpawnInterval);
            }

            record.CurrentFarmerNumber = WorkingAt(record);
        }

        // For anyone who was saved at work, and whom no camp has taken back.
        InitFarmerAvaiableSetupWithDelay();
    }

    bool NeedsIdleFigure(FarmerData farmer) => farmer.CurrentTask == FarmerTaskType.Available && !activeFarmers.Has(farmer.Id);
}
