using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>Sells wood, food and stone for gold.</summary>
public sealed class GoldTradeController() : TradePanel("scr_gold_market")
{
    public required Button SellAllBtn { get; init; }

    /// <summary>Sells every whole batch of each good.</summary>
    public void TradeAll()
    {
        foreach (var row in Rows)
            Trade(row.Good, (int)row.Slider.Max);
    }

    protected override TradePrice? RateOf(ResourceType good) =>
        TradeConfigSO.GetRateToGold(good) is { } rate ? rate with { RewardType = ResourceType.Gold } : null;

    protected override void OnStart()
    {
        SellAllBtn.Clicked += TradeAll;
        ReportShown();
    }
}
