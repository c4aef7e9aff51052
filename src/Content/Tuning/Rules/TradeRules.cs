/*
 * Checks the rates at which goods are bought and sold for gold, first each rate alone and then the
 * pair for each good.
 */
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>What the markets rely on in trades.json.</summary>
static class TradeRules
{
    static readonly ResourceType[] Goods = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone];

    public static void Check(TradeConfigSO config, TuningCheck check)
    {
        check.Each(config.TradeRates1, "TradeRates1", CheckBatch);
        check.Each(config.TradeRates2, "TradeRates2", CheckBatch);
        foreach (var good in Goods)
        {
            var (buy, sell) = (config.GetRateFromGold(good), config.GetRateToGold(good));
            check.That(buy is not null, "TradeRates1", $"{good} has no rate");
            check.That(sell is not null, "TradeRates2", $"{good} has no rate");
            // If 100 gold buys 50 wood, selling 50 wood may bring 100 gold (50 * 100 <= 100 * 50)
            // but not 101. A missing rate passes, having been noted above.
            check.That(
                buy is null || sell is null || (long)buy.Reward * sell.Reward <= (long)buy.Cost * sell.Cost,
                "TradeRates2",
                $"{good} sells for more than it costs, which is gold for nothing");
        }
    }

    static void CheckBatch(TradePrice rate, TuningCheck check)
    {
        check.Positive(rate.Cost, "Cost");
        check.Positive(rate.Reward, "Reward");
    }
}
