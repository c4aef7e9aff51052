/*
 * Looks up what a building's level costs and gives; a level without an entry yields null, which
 * HasLevel turns into false and GetResourceCap into 0.
 */
namespace Hearthmarch.Game.Data;

/// <summary>The levels of one building, counted from 1. Level 1 is the building itself.</summary>
public sealed class UpgradePath
{
    public required IReadOnlyList<UnlockCondition> LevelUnlockConditions { get; init; }

    /// <summary>
    /// The count doubles as the top level: three entries end at level 3.
    /// </summary>
    public int GetMaxLevel() => LevelUnlockConditions.Count;

    public bool HasLevel(int level) => GetUnlockConditionByLevel(level) is not null;

    public UnlockCondition? GetUnlockConditionByLevel(int level) => LevelUnlockConditions.AtLevel(level);

    public Cost? GetUpgradeCost(int upgradeLv) => GetUnlockConditionByLevel(upgradeLv)?.UnlockCost;

    public int GetResourceCap(int level) => GetUnlockConditionByLevel(level)?.FarmFoodCap ?? 0;
}
