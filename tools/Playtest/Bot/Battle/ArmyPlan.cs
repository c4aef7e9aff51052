using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Sizes the army to the enemy of the next battle, and makes it larger after every defeat there.</summary>
sealed class ArmyPlan
{
    const float Margin = 1.15f;
    const float MarginPerDefeat = 1.25f;

    // The battle that was lost, by the button of its result panel, so that a second look at one panel counts once.
    readonly Dictionary<Button, int> defeats = [];

    float Needed => Troops.EnemyStrength(Ledger.BattlesWon) * Margin * MathF.Pow(MarginPerDefeat, Defeats);

    int Defeats => defeats.Values.Count(battle => battle == Ledger.BattlesWon);

    public void NoteDefeat(Button panel) => defeats[panel] = Ledger.BattlesWon;

    /// <summary>What the army still needs; null when it is ready, or as good as it can be made.</summary>
    public Errand? Lack()
    {
        var barracks = Ledger.Buildings.Where(each => each.IsBuilt && MilitariesData.MilitaryHouses.Contains(each.Type)).ToList();
        var army = barracks.ToDictionary(each => each, each => Ledger.Soldiers(each.Type));
        var needed = Needed;
        while (Strength(army) < needed && NextRecruit(army) is { } line)
            army[line]++;

        var drill = barracks.Where(each => each.NextLevel is not null).MinBy(each => (each.IsUpgrading, each.NextLevel?.UnlockCost.Total));
        if (Strength(army) < needed && drill is not null)
            return new Upgrade(drill.Id);

        return barracks
            .Select(each => new Train(each.Id, Math.Min(army[each] - Ledger.Soldiers(each.Type), Train.LargestBatch)))
            .FirstOrDefault(batch => batch.Count > 0);
    }

    static float Strength(Dictionary<BuildingData, int> army) => army.Sum(line => line.Value * Troops.Strength(line.Key));

    /// <summary>The line that is weakest so far, of those for which the formation has room.</summary>
    static BuildingData? NextRecruit(Dictionary<BuildingData, int> army)
    {
        var stacks = army.Sum(line => (line.Value + Troops.StackSize(line.Key) - 1) / Troops.StackSize(line.Key));
        return army.Keys
            .Where(line => stacks < StackDatas.MAX_STACK || army[line] % Troops.StackSize(line) != 0)
            .MinBy(line => (army[line] + 1) * Troops.Strength(line));
    }
}
