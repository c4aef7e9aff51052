/*
 * Plays both markets through the running game: the hero walks into a market's zone, the market
 * scene loads, and taps trade goods for gold or gold for goods. Wallets and expected amounts are
 * computed from the trade table's own rates, so a change of prices does not break the tests. Enter
 * launches the game and must come before any use of Driver, which throws until then. The last test
 * skips Enter and moves the hero by hand, to hold the loaded scene against his position.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using static Hearthmarch.Game.Data.ResourceType;

namespace Hearthmarch.Tests.Game.Village.Markets;

public sealed class MarketTests : VillageTest
{
    const int GoldMarket = 4;
    const int ResourceMarket = 5;

    static PreparedSave Village(int near) => new PreparedSave().Quest(33).Level(0, 5).Built(near).Near(near);

    static TradePrice Selling(ResourceType good) => Tables.Trades.Value.GetRateToGold(good)!;

    [Fact]
    public void Selling_takes_whole_batches_and_a_second_tap_without_stock_takes_nothing()
    {
        var rate = Selling(Wood);
        // Two and a half batches. At a cost of 100 this is 250 wood: two batches sell for 200 and
        // 50 stay behind, which is Cost / 2.
        Enter(Village(GoldMarket).Wallet(wood: rate.Cost * 5 / 2), GoldMarket);

        Driver.Slide("SellPage/Wood/Slider", 2);
        Assert.Equal($"{2 * rate.Reward}", Driver.TextOf("SellPage/Wood/Reward"));
        Driver.Tap("SellPage/Wood/Trade");
        // Less than one batch is left by now, so this tap may change neither the stock nor the
        // number of loss records.
        Driver.Tap("SellPage/Wood/Trade");

        Assert.Equal((rate.Cost / 2, 2 * rate.Reward), (Owned(Wood), Owned(Gold)));
        var losses = DataManager.Player.CurrencyData.ResourceLoseData.GetAllResourceData();
        Assert.Equal("Traded Wood for Gold", Assert.Single(losses).Source);
        Assert.False(Driver.IsShown("BuyTab"));
    }

    [Fact]
    public void Sell_all_sells_every_good_that_makes_a_batch()
    {
        var (wood, food, stone) = (Selling(Wood), Selling(Food), Selling(Stone));
        // Wood makes three batches with one unit over, food exactly two, and stone falls one short
        // of its first.
        Enter(Village(GoldMarket).Wallet(3 * wood.Cost + 1, 2 * food.Cost, stone.Cost - 1), GoldMarket);

        Driver.Tap("SellAll");

        Assert.Equal((1, 0, stone.Cost - 1), (Owned(Wood), Owned(Food), Owned(Stone)));
        Assert.Equal(3 * wood.Reward + 2 * food.Reward, Owned(Gold));
    }

    [Fact]
    public void The_resource_market_opens_on_buying_and_has_the_other_market_as_a_tab()
    {
        var rate = Tables.Trades.Value.GetRateFromGold(Stone)!;
        Enter(Village(ResourceMarket).Built(GoldMarket).Wallet(gold: 4 * rate.Cost), ResourceMarket);

        Driver.Slide("BuyPage/Stone/Slider", 3);
        Driver.Tap("BuyPage/Stone/Trade");
        Assert.Equal((rate.Cost, 3 * rate.Reward), (Owned(Gold), Owned(Stone)));
        Assert.Equal($"{rate.Cost}", Driver.TextOf("BuyPage/Stone/Cost"));

        Driver.Tap("SellTab");
        Driver.TapWhenReady("SellAll");
        // Nothing is left over, so the stone from three bought batches must divide evenly into
        // selling batches.
        Assert.Equal(0, Owned(Stone));
        Driver.Tap("Market/Close");
        Driver.Until(() => !Stage.IsLoaded(SceneNames.Market));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stepping_in_and_out_while_the_market_loads_and_closes_leaves_it_matching_the_hero(int framesEachSide)
    {
        Start(Village(GoldMarket));
        var hero = Driver.AwaitHero().Transform;
        var (inside, outside) = (ValleyPlan.Buildings[GoldMarket].Zone, hero.Position);

        foreach (var (last, open) in new[] { (inside, true), (outside, false) })
        {
            foreach (var place in new[] { outside, inside, outside, inside, last })
            {
                hero.Position = place;
                // With so few frames on each side, the hero can turn back while the scene is still
                // loading or unloading.
                Driver.Step(framesEachSide);
            }

            Driver.StepSeconds(1);
            Assert.Equal(open, Stage.IsLoaded(SceneNames.Market));
        }

        Assert.NotNull(Driver.ReachableJoystick);
        Assert.DoesNotContain(Driver.Warnings, warning => warning.Contains(SceneNames.Market));
    }

    void Enter(PreparedSave save, int market)
    {
        Start(save);
        Driver.WalkToBuilding(market);
        Driver.StepSeconds(1);
    }
}
