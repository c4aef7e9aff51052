namespace Hearthmarch.Game.Data;

/// <summary>What the resource carts carry, by reward id from 0.</summary>
public sealed class RewardConfigSO : DataAsset
{
    public required IReadOnlyList<RewardInfo> RewardInfos { get; init; }

    public RewardInfo? GetRewardByID(int id) => RewardInfos.ElementAtOrDefault(id);
}

/// <summary>One cart's resource, and its amount by level index from 0.</summary>
public sealed record RewardInfo(ResourceType ResourceType, IReadOnlyList<int> Value)
{
    public const int TopLevel = 5;

    public int GetRewardByLevel(int level) => Value.AtClamped(Math.Min(level, TopLevel));
}
