using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Battle;

/// <summary>Who takes part in a battle. A fallen soldier counts until his body has sunk.</summary>
public sealed class Armies
{
    public List<UnitBase> allies { get; } = [];

    public List<UnitBase> enemies { get; } = [];

    public void RegisterAlly(UnitBase? unit)
    {
        if (unit is null)
            return;

        if (allies.Contains(unit))
            Log.Warning($"[PVP] Duplicate ally ref: {unit.Object.Name}");
        else
            allies.Add(unit);
    }

    public void UnregisterAlly(UnitBase unit)
    {
        allies.Remove(unit);
        Muster.Dismiss([unit]);
    }

    /// <summary>Takes a newly drawn-up army in place of the last, whose units the spawner has parked or reused.</summary>
    public void ReplaceAllies(List<UnitBase> drawn)
    {
        allies.Clear();
        drawn.ForEach(RegisterAlly);
    }

    public void Battle()
    {
        foreach (var unit in allies.Concat(enemies))
            unit.StartBattle();
    }

    /// <summary>Parks a sunk body, and strikes an ally from his saved stack.</summary>
    public void Bury(UnitBase unit)
    {
        enemies.Remove(unit);
        if (allies.Remove(unit))
            DataManager.Player.PrepareData.OnUnitKilled(unit);
        ObjectPoolManager.Instance?.RemoveUnit(unit);
    }

    public void ReportCounts()
    {
        EventManager.TriggerEvent(GameEvents.ChangeEnemyCount, enemies.Count);
        EventManager.TriggerEvent(GameEvents.ChangeAllyCount, allies.Count);
    }

    /// <summary>Clears the field. Whoever has fallen but not yet sunk is lost all the same.</summary>
    public void RemoveUnit()
    {
        allies.FindAll(unit => unit is { IsDead: true, IsInPool: false }).ForEach(Bury);
        Muster.Dismiss(allies);
        Muster.Dismiss(enemies);
    }
}
