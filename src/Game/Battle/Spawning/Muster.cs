using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Battle;

/// <summary>Brings soldiers from the pool onto the field, and takes them back.</summary>
public static class Muster
{
    const float FacingSouth = 180;

    /// <summary>A fresh soldier at a place, facing the other side; null when there is no template for him.</summary>
    public static UnitBase? Place(LineTag line, int level, bool isEnemy, Vector3 place)
    {
        var barracks = BuildingUnitMapper.ConvertLineToBuilding(line);
        if (ObjectPoolManager.Instance?.SpawnUnit(barracks, level - 1, isEnemy) is not { } unit)
            return null;

        unit.Agent.Enabled = false;
        unit.Transform.Position = place.Flat();
        unit.Transform.Rotation = Rotations.Yaw(isEnemy ? FacingSouth : 0);
        unit.Enabled = true;
        unit.ResetUnit();
        unit.Agent.Enabled = true;
        return unit;
    }

    /// <summary>Parks every unit of the list and empties it.</summary>
    public static void Dismiss(List<UnitBase> units)
    {
        foreach (var unit in units.Where(unit => unit.IsAlive()))
        {
            unit.OnRemove();
            ObjectPoolManager.Instance?.RemoveUnit(unit);
        }

        units.Clear();
    }
}
