/*
 * Looks up one building by id, tests whether it is built as the quest starts, and then waits for
 * the event that carries the same id.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>A building stands.</summary>
public sealed class BuildingConditionSO : ListeningCondition
{
    BuildingData? buildingData;

    public required int Id { get; init; }

    protected override void Begin()
    {
        // With no such building there is no listener either, and the goal stays unmet.
        if ((buildingData = DataManager.Player.BuildingsData.GetBuildingDataById(Id)) is null)
            return;

        Listening.On<int>(GameEvents.OnBuiding, Onbuilding);
        CheckProgress(buildingData.IsBuilt);
    }

    void Onbuilding(int id)
    {
        if (id == Id && buildingData is { IsBuilt: true })
            Complete();
    }
}
