/*
 * Builds the market popup with a selling and a buying page, each with one row for wood, food and
 * stone. Row creates a card and also adds a matching TradeRow to the list it is given; that list
 * goes to the page's trade controller, which thus works on the card's own slider, button and
 * prices. MarketController gets the tabs, the close button and both pages. Build is an iterator,
 * so nothing is made until it is enumerated, and each enumeration makes a new popup.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The market popup: a page for selling and a page for buying.</summary>
public static class MarketScene
{
    const float RowHeight = 232;

    // Dark enough to read on the light chip that a black price needs.
    static readonly Color Short = Color.Hex("#D92B1C");
    /// <summary>
    /// Gold is left out because it is the other side of each trade: received on the selling page,
    /// paid on the buying one.
    /// </summary>
    static readonly ResourceType[] Goods = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone];

    public static IEnumerable<SceneObject> Build()
    {
        // Row fills these as the Select calls below are enumerated, so each sequence may be run
        // through only once; a second pass would add its rows again.
        List<TradeRow> selling = [], buying = [];
        var sellPage = Ui.Column("SellPage", 16, Goods.Select(good => Row(good, "SELL", good, ResourceType.Gold, selling)))
            .With(Ui.Button("SellAll", "SELL ALL", Hue.Orange, Icons.Gold).Wide(460).Out(out Button sellAll))
            .With(new GoldTradeController { TradeConfigSO = Tables.Trades.Value, Rows = selling, SellAllBtn = sellAll });
        var buyPage = Ui.Column("BuyPage", 16, Goods.Select(good => Row(good, "BUY", ResourceType.Gold, good, buying)))
            .With(Ui.Label("Note", Fonts.Note, "Slide to choose how much you buy.").Tall(124))
            .With(new ResourceTradeController { TradeConfigSO = Tables.Trades.Value, Rows = buying });

        yield return Ui.Popup(
                "Market",
                "MARKET",
                out var close,
                Ui.Row("Tabs", 16, Ui.Tab("SellTab", "SELL").Out(out Button sell), Ui.Tab("BuyTab", "BUY").Out(out Button buy)),
                sellPage.FadesIn(out var sellPopUp, shown: false).Inactive(),
                buyPage.FadesIn(out var buyPopUp, shown: false).Inactive())
            .With(new MarketController
            {
                Buy = buy,
                Sell = sell,
                Close = close,
                BuyPopUp = buyPopUp,
                SellPopUp = sellPopUp,
                BreakAdsRef = SharedVariables.Current.BreakAds,
            });
    }

    /// <summary>
    /// For wood, the selling page passes Wood as paid and Gold as received, and the buying page the
    /// reverse. Good is Wood in both, so it names the traded resource whichever way the gold flows.
    /// </summary>
    static SceneObject Row(ResourceType good, string verb, ResourceType paid, ResourceType received, List<TradeRow> rows)
    {
        var card = Ui.Card(
            $"{good}",
            RowHeight,
            Ui.Column(
                "Deal",
                8,
                Ui.Row(
                        "Amounts",
                        14,
                        Ui.LightPrice("Cost", Icons.Of(paid), out var cost, 260),
                        Ui.Icon(Icons.Next, 48),
                        Ui.LightPrice("Reward", Icons.Of(received), out var reward, 260))
                    .Padded(new Padding(14, 14, 0, 0)),
                Ui.Slider("Slider", 600).Out(out Slider slider)),
            Ui.Button("Trade", verb).Sized(200, 150).Out(out Button button));
        rows.Add(new TradeRow
        {
            Good = good,
            Slider = slider,
            Button = button,
            CostText = cost,
            RewardText = reward,
            Look = new(Panels.Button(Hue.Green), Panels.Button(Hue.Grey), Panels.Knob(Hue.Gold), Panels.Knob(Hue.Grey), Short),
        });
        return card;
    }
}
