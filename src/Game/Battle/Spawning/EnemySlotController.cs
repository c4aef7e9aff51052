using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Battle;

/// <summary>The enemy's grid of cells, on which a formation is drawn up.</summary>
public sealed class EnemySlotController : Component
{
    /// <summary>Row by row from the front.</summary>
    public required IReadOnlyList<SlotUnit> slotUnits { get; init; }

    public int rows { get; init; } = 13;

    public int columns { get; init; } = 12;

    /// <summary>Places as much of the formation as fits the grid, and adds its units to the list.</summary>
    public void SpawnEnemy(EnemyFormationLevelData formation, List<UnitBase> enemies)
    {
        for (var row = 0; row < Math.Min(formation.Rows, rows); row++)
        {
            for (var column = 0; column < Math.Min(formation.Columns, columns); column++)
            {
                if (formation.Slots.ElementAtOrDefault(row * formation.Columns + column) is { Id: { Length: > 0 } id } wanted
                    && slotUnits.ElementAtOrDefault(row * columns + column) is { IsAvaiable: true } cell
                    && Muster.Place(UnitLineMapper.FromUnitId(id), wanted.Level, isEnemy: true, cell.Transform.Position)
                        is { } unit)
                {
                    cell.IsAvaiable = false;
                    enemies.Add(unit);
                }
            }
        }
    }
}
