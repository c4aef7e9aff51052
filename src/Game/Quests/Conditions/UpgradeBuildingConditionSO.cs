using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>A building is at a level. Nobody waits for the timer: to have begun the upgrade is enough.</summary>
public sealed class UpgradeBuildingConditionSO : ListeningCondition
{
    public required int Id { get; init; }
    public required int LevelCondition { get; init; }

    protected override void Begin()
    {
        if (DataManager.Player.BuildingsData.GetBuildingDataById(Id) is not { UpgradePathData: var path })
            return;

        Listening.On<int>(GameEvents.OnUpgrade, OnUpgrade);

        // By the saved id and not by the timer, which may have run out while the game was closed and not be settled yet.
        var levelPaidFor = path.CurrentLevel + (TimerData.IsTimerId(path.TimerId) ? 1 : 0);
        CheckProgress(levelPaidFor >= LevelCondition);
    }

    void OnUpgrade(int id)
    {
        if (id == Id)
            Complete();
    }
}
