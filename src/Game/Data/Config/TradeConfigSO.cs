namespace Hearthmarch.Game.Data;

/// <summary>The rates of the markets.</summary>
public sealed class TradeConfigSO : DataAsset
{
    /// <summary>Gold to resource.</summary>
    public IReadOnlyList<TradePrice> TradeRates1 { get; init; } = [];

    /// <summary>Resource to gold.</summary>
    public IReadOnlyList<TradePrice> TradeRates2 { get; init; } = [];

    public TradePrice? GetRateFromGold(ResourceType toType) => TradeRates1.FirstOrDefault(rate => rate.RewardType == toType);

    public TradePrice? GetRateToGold(ResourceType fromType) => TradeRates2.FirstOrDefault(rate => rate.CostType == fromType);
}

/// <summary>One batch of a trade: what it costs and what it gives.</summary>
public sealed record TradePrice(ResourceType CostType, int Cost, ResourceType RewardType, int Reward);
