/*
 * Checks the player's wallet and the Cost prices that are measured against it, added to it and
 * taken from it. Amounts stay between zero and int.MaxValue, and each gain or loss is also tallied
 * for analytics. Both ways in, Wallet and Cost, work on the same player data, so a test can change
 * an amount through one and read it through the other.
 */
using System.Text.Json.Nodes;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Kovra.Common;

namespace Hearthmarch.Tests.Game.Data;

public sealed class WalletTests : DrivenTest
{
    static CurrencyData Wallet => DataManager.Player.CurrencyData;

    [Fact]
    public void Overspending_stops_at_zero_and_announces_one_change()
    {
        Wallet.AddCurrencyAmount(ResourceType.Wood, 30);
        var changes = 0;
        EventManager.RegisterEvent(GameEvents.UpdateCurrency, () => changes++);

        // Only 30 of the 50 are there, so the amount ends at 0 and not at -20, yet the loss is
        // recorded as the full 50.
        Wallet.SubtractCurrencyAmount(ResourceType.Wood, 50, "build");

        Assert.Equal((0, 1), (Cost.GetResourceAmount(ResourceType.Wood), changes));
        Assert.Equal(50, Assert.Single(Wallet.ResourceLoseData.GetAllResourceData()).Total);
    }

    /// <summary>
    /// The last two rows catch 32-bit overflow. 2^30 * 2 is one more than int.MaxValue and would
    /// wrap to a negative price, and 2^30 * 4 would wrap to 0, which an empty wallet could pay.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 2, true)]
    [InlineData(199, 100, 2, false)]
    [InlineData(int.MaxValue, 1 << 30, 2, false)]
    [InlineData(0, 1 << 30, 4, false)]
    public void A_price_is_affordable_only_when_its_true_total_is_owned(int owned, int price, int multiplier, bool affordable)
    {
        Wallet.AddCurrencyAmount(ResourceType.Wood, owned);

        var (enough, lacking) = Cost.Of((ResourceType.Wood, price)).IsEnough(multiplier);

        Assert.Equal(affordable, enough);
        Assert.Equal(affordable ? [] : [ResourceType.Wood], lacking);
    }

    [Fact]
    public void Amounts_stop_at_the_limit()
    {
        var fortune = Cost.Of((ResourceType.Gold, 1 << 30));

        // Three times 2^30 is 3,221,225,472, so this already reaches the limit of 2,147,483,647,
        // and the Add after it must not wrap round.
        fortune.Add(3);
        fortune.Add();
        Assert.Equal(int.MaxValue, Cost.GetResourceAmount(ResourceType.Gold));

        fortune.Subtract("everything", 3);
        Assert.Equal(0, Cost.GetResourceAmount(ResourceType.Gold));
    }

    [Fact]
    public void Gains_and_losses_are_summed_for_analytics_until_cleared()
    {
        // The gains make a total of 5 + 2 = 7. Reward comes out as 1, although the rewarded gain
        // was 5.
        Wallet.AddCurrencyAmount(ResourceType.ManuScript, 5, isReward: true);
        Wallet.AddCurrencyAmount(ResourceType.ManuScript, 2);
        // Source "a" pays twice and is merged into one entry of 20 wood. The diamonds paid
        // alongside do not appear in the grouped losses.
        foreach (var source in new[] { "a", "b", "a" })
            Cost.Of((ResourceType.Wood, 10), (ResourceType.Diamond, 1)).Subtract(source);

        Assert.Equal("""{"Total":7,"Reward":1}""", Compact(Wallet.ResourceGainData.ExportAsObjectByType()["manuscript"]));
        var losses = Wallet.ResourceLoseData.ExportAsGroupedObjectByType();
        Assert.Equal("""{"wood":[{"v":20,"s":"a"},{"v":10,"s":"b"}]}""", Compact(losses));

        Wallet.ResourceLoseData.ClearData();
        Assert.Empty(Wallet.ResourceLoseData.ExportAsGroupedObjectByType());

        // Parsing and writing the text again drops the serializer's white space, so the comparison
        // rests on content and order alone.
        static string Compact(object export) => JsonNode.Parse(JsonTool.SerializeObject(export))!.ToJsonString();
    }
}
