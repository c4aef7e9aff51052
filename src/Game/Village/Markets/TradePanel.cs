using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>One direction of trade between gold and goods, with a row for each good.</summary>
public abstract class TradePanel(string screenName) : Component
{
    public required TradeConfigSO TradeConfigSO { get; init; }
    public required IReadOnlyList<TradeRow> Rows { get; init; }

    public void UpdateAll()
    {
        foreach (var row in Rows)
        {
            if (RateOf(row.Good) is { } rate)
                row.Show(rate, Cost.GetResourceAmount(rate.CostType));
        }
    }

    /// <summary>Trades that many batches, or nothing when the wallet does not cover them all.</summary>
    public void Trade(ResourceType type, int batches)
    {
        UiReport.Click($"btn_sell_{type}", screenName);
        if (batches <= 0 || RateOf(type) is not { } rate)
            return;

        var price = Cost.Of((rate.CostType, rate.Cost));
        if (!price.IsEnough(batches).Enough)
            return;

        price.Subtract($"Traded {rate.CostType} for {rate.RewardType}", batches);
        Cost.Of((rate.RewardType, rate.Reward)).Add(batches);
        Rows.FirstOrDefault(row => row.Good == type)?.Slider.Value = 1;
    }

    /// <summary>The rate of a good, with gold on its other side whatever the table says.</summary>
    protected abstract TradePrice? RateOf(ResourceType good);

    protected override void OnCreate()
    {
        EventManager.RegisterEvent(GameEvents.UpdateCurrency, UpdateAll);
        foreach (var row in Rows)
            row.Button.Clicked += () => Trade(row.Good, (int)row.Slider.Value);
        UpdateAll();
    }

    protected override void OnDestroy() => EventManager.UnRegisterEvent(GameEvents.UpdateCurrency, UpdateAll);

    protected void ReportShown() => UiReport.Screen(screenName, "zone_trigger");
}
