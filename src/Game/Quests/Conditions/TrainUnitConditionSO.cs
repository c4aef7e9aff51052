/*
 * Reads the trained count of one barracks as the quest starts and after each training event for
 * that building type.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>So many trained soldiers wait in one barracks.</summary>
public sealed class TrainUnitConditionSO : ListeningCondition
{
    MilitaryData? militaryData;

    public required int TrainingCount { get; init; }
    public required BuildingType BuildingType { get; init; }

    /// <summary>
    /// False while there is no record, since a null count compares as false. It reads the record
    /// kept by Begin, not the event's argument.
    /// </summary>
    bool HasEnough => militaryData?.CurrentTrained >= TrainingCount;

    protected override void Begin()
    {
        if ((militaryData = DataManager.Player.MilitariesData.GetOrCreateMilitary(BuildingType)) is null)
            return;

        Listening.On<MilitaryData>(GameEvents.OnTrainingUnit, OnTrainingDone);
        CheckProgress(HasEnough);
    }

    void OnTrainingDone(MilitaryData trained)
    {
        if (trained.Type == BuildingType && HasEnough)
            Complete();
    }
}
