/*
 * Supplies gold-priced rates to the shared trading code, which skips a good whose rate is null,
 * and reports the screen whenever enabled.
 */
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>Buys wood, food and stone with gold.</summary>
public sealed class ResourceTradeController() : TradePanel("scr_resource_market")
{
    protected override TradePrice? RateOf(ResourceType good) =>
        TradeConfigSO.GetRateFromGold(good) is { } rate ? rate with { CostType = ResourceType.Gold } : null;

    protected override void OnEnable() => ReportShown();
}
