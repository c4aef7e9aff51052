using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>The village hero, level by level.</summary>
public sealed class HeroPVEConfigSO : DataAsset
{
    public required IReadOnlyList<HeroStatConfigPve> Configs { get; init; }

    public HeroStatConfigPve? GetConfigByLevel(int level) => Configs.AtLevel(level);
}

/// <summary>The village hero's stats at one level, and what one of his strokes takes from a node.</summary>
public sealed record HeroStatConfigPve(Stats Stat, int ResourcePerHit);
