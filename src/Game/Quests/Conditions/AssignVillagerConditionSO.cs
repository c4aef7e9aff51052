/*
 * Counts as met once the farm record found by resource, building type and id holds
 * RequiredFarmerNumber farmers or more. The count is tested once at the start, so a camp that is
 * staffed already meets the goal right away, and again whenever a farmer is assigned there.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>So many farmers work at one camp.</summary>
public sealed class AssignVillagerConditionSO : ListeningCondition
{
    FarmbuildingData? targetFarm;

    public required BuildingType TargetBuildingType { get; init; }
    public required ResourceType ResourceType { get; init; }
    public required int BuildingId { get; init; }
    public int RequiredFarmerNumber { get; init; } = 1;

    protected override void Begin()
    {
        targetFarm = DataManager.Player.FarmBuildingsData.GetFarmBuildingData(ResourceType, TargetBuildingType, BuildingId);
        Listening.On<FarmbuildingData>(GameEvents.OnVillagerAssigned, OnVillagerAssigned);
        CheckProgress(targetFarm.CurrentFarmerNumber >= RequiredFarmerNumber);
    }

    void OnVillagerAssigned(FarmbuildingData farm)
    {
        // Assignments at other camps arrive through the same event and must not be counted here.
        if (farm != targetFarm)
            return;

        Log.Info($"[AssignVillagerConditionSO] Assigned: {farm.CurrentFarmerNumber}/{RequiredFarmerNumber}");
        if (farm.CurrentFarmerNumber < RequiredFarmerNumber)
            return;

        Complete();
        Log.Info("[AssignVillagerConditionSO] Condition Completed!");
    }
}
