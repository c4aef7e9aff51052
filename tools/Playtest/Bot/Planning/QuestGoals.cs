/*
 * Turns the running quest's condition into an errand that works towards it. The planner calls this
 * afresh for each choice, then follows the errand's prerequisites and price to find what can be
 * done now.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Quests;

namespace Hearthmarch.Playtest.Bot;

/// <summary>The errand that each kind of quest asks for.</summary>
static class QuestGoals
{
    /// <summary>
    /// A missing manager, quest or condition all end in the null case and just wait. With 3 battles
    /// required, 2 won means another march and 3 won means waiting.
    /// </summary>
    public static Errand Current(ArmyPlan army) => Sight.One<QuestManager>()?.currentQuest?.Condition switch
    {
        null => new Linger(),
        WaitForSecond stand => new Visit(stand.TargetPoint),
        MoveToTargetConditionSO walk => new Visit(walk.TargetPoint),
        CollectItemConditionSO collect => new Gather(collect.ItemID),
        BuildingConditionSO site => new Build(site.Id),
        UpgradeBuildingConditionSO upgrade => new Upgrade(upgrade.Id),
        AssignVillagerConditionSO camp => new Assign(camp.BuildingId),
        KillEnemyConditionSO hunt => new Hunt(hunt.EnemyID),
        UpgradeHeroConditionSO => new LevelUp(),
        // The training popup holds its button back until the quest's whole number is chosen.
        TrainUnitConditionSO train =>
            new Train(ValleyPlan.Buildings.First(plot => plot.Type == train.BuildingType).Id, train.TrainingCount),
        CompleteBattleConditionSO battle => Ledger.BattlesWon < battle.RequiredLevel ? new March(army) : new Linger(),
        var other => throw new PlaytestException($"The bot cannot play a {other.GetType().Name}."),
    };
}
