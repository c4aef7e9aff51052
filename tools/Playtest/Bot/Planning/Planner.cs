namespace Hearthmarch.Playtest.Bot;

/// <summary>Chooses the next errand in the village: a step towards the quest, or the means to pay for that step.</summary>
static class Planner
{
    public static Errand Next(ArmyPlan army)
    {
        if (!Ledger.Quest.IsCutSceneComplete || Ledger.Quest.IsComplete || Sight.Hero is not { IsDead: false })
            return new Linger();

        var goal = QuestGoals.Current(army);
        var step = FirstStep(goal is March ? Investments.Drill() ?? goal : goal);
        if (Earnings.NeedsSpoils(step.Price))
            step = FirstStep(new March(army));
        if (step is not AwaitUpgrade && step.Price.IsAffordable)
            return Investments.Free() ?? step;

        var saving = step is AwaitUpgrade wait ? new Upgrade(wait.Id).Price : step.Price;
        var errand = Investments.Free() ?? Investments.Below(saving.Total) ?? step;
        return errand.Price.IsAffordable ? errand : Earnings.Towards(errand.Price);
    }

    static Errand FirstStep(Errand goal) => goal.Prerequisite is { } before ? FirstStep(before) : goal;
}
