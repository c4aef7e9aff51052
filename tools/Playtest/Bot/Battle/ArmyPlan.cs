using Hearthmarch.Game.Data;
using Army = System.Collections.Generic.Dictionary<Hearthmarch.Game.Data.BuildingData, int>;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Sizes the army to the next enemy, and after a defeat marches only with a stronger one.</summary>
sealed class ArmyPlan
{
    const float Margin = 1.05f;
    const float GrowthAfterDefeat = 1.12f;

    (int Battle, float Strength) marched;
    (int Battle, float Strength) defeated;

    /// <summary>The least that is worth marching with.</summary>
    float Floor => defeated.Battle == Ledger.BattlesWon ? GrowthAfterDefeat * defeated.Strength : 0;

    public void NoteAttack() => marched = (Ledger.BattlesWon, Strength(Present()));

    public void NoteDefeat() => defeated = marched;

    /// <summary>What the army still needs; null when it is ready, or as good as it can be made.</summary>
    public Errand? Lack()
    {
        var army = Present();
        var wanted = MathF.Max(Floor, Margin * Troops.EnemyStrength(Ledger.BattlesWon));
        while (Strength(army) < wanted && NextRecruit(army) is { } line)
            army[line]++;

        if (Strength(army) < Floor && NextToDrill(army) is { } barracks)
            return new Upgrade(barracks.Id);
        return army
            .Select(line => new Train(line.Key.Id, Math.Min(line.Value - Ledger.Soldiers(line.Key.Type), Train.LargestBatch)))
            .FirstOrDefault(batch => batch.Count > 0);
    }

    static Army Present() => Ledger.Barracks.ToDictionary(each => each, each => Ledger.Soldiers(each.Type));

    static float Strength(Army army) => army.Sum(line => line.Value * Troops.Strength(line.Key));

    /// <summary>Keeps the lines about even in stacks, for as long as the formation has room.</summary>
    static BuildingData? NextRecruit(Army army)
    {
        var stacks = army.Sum(line => (line.Value + Troops.StackSize(line.Key) - 1) / Troops.StackSize(line.Key));
        return army.Keys
            .Where(line => stacks < StackDatas.MAX_STACK || army[line] % Troops.StackSize(line) != 0)
            .MinBy(line => (army[line] + 1f) / Troops.StackSize(line) / Troops.Share(line));
    }

    /// <summary>The barracks whose next level is soonest to be had.</summary>
    static BuildingData? NextToDrill(Army army) => army.Keys
        .Where(each => each.NextLevel is not null)
        .MinBy(each => (each.NextLevel?.RequiredLevel > Ledger.TowerLevel, each.IsUpgrading, each.NextLevel?.UnlockCost.Total));
}
