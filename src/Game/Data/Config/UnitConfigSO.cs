using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>One kind of unit, the battle hero included, level by level.</summary>
public sealed class UnitConfigSO : DataAsset
{
    /// <summary>The barracks that trains it.</summary>
    public BuildingType MilitaryType { get; init; }
    public MainClassTag MainClass { get; init; }
    public DamageTypeByTarget TargetType { get; init; }
    public required IReadOnlyList<UnitLevelConfig> Configs { get; init; }

    /// <summary>Where its attacks start, relative to the unit.</summary>
    public Vector3 AttackOffset { get; init; }

    public UnitLevelConfig? GetConfigByLevel(int level) => Configs.AtLevel(level);
}

/// <summary>The price and the stats of one unit at one level.</summary>
public sealed record UnitLevelConfig(Cost BuyCost, Stats BaseStat);
