using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Village;

/// <summary>Raises the level of buildings: charges and starts an upgrade, and tells the village when one is done.</summary>
public sealed class UpgradeManagerSO : SingletonAsset<UpgradeManagerSO>
{
    public required BuildingConfigSO BuildingConfigSO { get; init; }

    public static UpgradePathData GetUpgradePathData(BuildingData buildingData) => buildingData.UpgradePathData;

    public static int GetRemainingTime(BuildingData? buildingData) => buildingData?.UpgradePathData.GetRemainingTime() ?? 0;

    /// <summary>Whether there is a next level that the wallet covers.</summary>
    public bool CanUpgrade(BuildingData buildingData) => NextLevel(buildingData)?.UnlockCost.IsEnough().Enough ?? false;

    /// <summary>Charges the next level and starts its timer. The tower-center requirement is the caller's to test.</summary>
    public bool StartUpgrade(BuildingData buildingData)
    {
        if (BuildingConfigSO.GetBuildingStat(buildingData.Id) is null)
            return false;
        if (NextLevel(buildingData) is not { } next)
        {
            Log.Info($"[Upgrade] {buildingData.Id} already max level");
            return false;
        }

        var path = buildingData.UpgradePathData;
        if (TimerManagerSO.Instance is not { } timers || path.IsUpgrading || !CanUpgrade(buildingData))
            return false;

        next.UnlockCost.Subtract($"upgrade{buildingData.Type}");
        path.TimerId = timers.CreateTimer(next.UpgradeTime, buildingData.Id);
        EventManager.TriggerEvent(GameEvents.OnUpgrade, buildingData.Id);
        return true;
    }

    /// <summary>Ends the running upgrade now, whether or not a popup is still there to hear of it.</summary>
    public static void SpeedUp(BuildingData buildingData)
    {
        if (!buildingData.UpgradePathData.IsUpgrading)
            return;

        EventManager.TriggerEvent(GameEvents.RemoveTimerForComplete, buildingData.UpgradePathData.TimerId);
        CompleteUpgrade(buildingData);
    }

    /// <summary>Raises the level of a building that is upgrading; a second call does nothing. The timer is left alone.</summary>
    public static void CompleteUpgrade(BuildingData buildingData)
    {
        if (!TimerData.IsTimerId(buildingData.UpgradePathData.TimerId))
            return;

        buildingData.UpgradePathData.UpgradeDone();
        DataManager.Player.MilitariesData.GetMilitary(buildingData.Type)?.OnUpgradeDone();
        ApplyNewLevel(buildingData);
        EventManager.TriggerEvent(GameEvents.UpgradeMilitaryDone, buildingData.Type);
        EventManager.TriggerEvent(GameEvents.UpdateFarmerTask);
        EventManager.TriggerEvent(GameEvents.UpgradeDoneEffect, buildingData.Id);
    }

    static void ApplyNewLevel(BuildingData building)
    {
        if (building.Type == BuildingType.TowerCenter)
            EventManager.TriggerEvent(GameEvents.UnlockBuilding);
        else if (building.Type == BuildingType.House)
            EventManager.TriggerEvent(GameEvents.UpdateSlot);
        else if (building.Type == BuildingType.MillCamp)
            EventManager.TriggerEvent(GameEvents.UpdateResourceCap, building.Id);

        if (DataManager.Player.FarmBuildingsData.GetCampOf(building) is { } camp)
            FarmerTaskManagerSO.UpdateMaxSlot(building, camp);
    }

    UnlockCondition? NextLevel(BuildingData building) =>
        BuildingConfigSO.GetLevel(building.Id, building.UpgradePathData.CurrentLevel + 1);
}
