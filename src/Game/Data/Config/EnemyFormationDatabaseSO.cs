namespace Hearthmarch.Game.Data;

/// <summary>The enemy formations, by battle level.</summary>
public sealed class EnemyFormationDatabaseSO : DataAsset
{
    public IReadOnlyList<EnemyFormationLevelData> Levels { get; init; } = [];

    public EnemyFormationLevelData? GetLevel(int level) => Levels.FirstOrDefault(formation => formation.Level == level);
}

/// <summary>One enemy formation: a grid of cells.</summary>
public sealed class EnemyFormationLevelData
{
    public int Level { get; init; }
    public int Rows { get; init; } = 12;
    public int Columns { get; init; } = 13;
    public IReadOnlyList<EnemyUnitSlot> Slots { get; init; } = [];

    public int CountTotalEnemy() => Slots.Count(slot => !slot.IsEmpty);
}

/// <summary>One cell of a formation: the id and level of the enemy in it, if any.</summary>
public sealed record EnemyUnitSlot(string? Id = null, int Level = 0)
{
    public bool IsEmpty => string.IsNullOrEmpty(Id);
}
