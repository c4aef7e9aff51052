/*
 * Checks how a granted reward gets from the popup into the player's resources and how coins fly to
 * their counters. Grant raises the ShowRewardPopUp event instead of calling the popup, and Flying
 * lists the coins whose objects are active at that moment, so a coin drops out once it is switched
 * off. The tests start with the hero at the square of a settled village.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Hud;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Pools;
using Hearthmarch.Tests.Game.Village;

namespace Hearthmarch.Tests.Game.Hud;

public sealed class RewardTests : VillageTest
{
    static List<CoinItem> Flying => [.. Stage.FindAll<CoinItem>().Where(coin => coin.Object.IsActive)];

    public RewardTests() => Start(Settled.HeroAt(ValleyPlan.Square));

    [Fact]
    public void The_popup_pays_once_as_its_coins_set_off_and_then_hides()
    {
        Grant(ResourceType.Relic, 25);
        Driver.StepSeconds(0.7f);
        Assert.Equal(("25", 0), (Driver.TextOf("Prize/Amount"), Owned(ResourceType.Relic)));

        // Payment falls between 0.7 and 0.8 seconds after the grant, and by 1.55 seconds the popup
        // is gone. The relaunch then shows that the stored amount is still one payment of 25.
        Driver.StepSeconds(0.1f);
        Assert.Equal(25, Owned(ResourceType.Relic));
        Assert.NotEmpty(Flying);

        Driver.StepSeconds(0.75f);
        Assert.False(Driver.IsShown("Prize/Amount"));
        Driver.RelaunchToVillage();
        Assert.Equal(25, Owned(ResourceType.Relic));
    }

    [Fact]
    public void Quitting_while_the_popup_is_up_keeps_the_reward()
    {
        Grant(ResourceType.Gold, 300);
        Driver.RelaunchToVillage();

        Assert.Equal(300, Owned(ResourceType.Gold));
    }

    [Fact]
    public void A_resource_without_a_counter_gets_neither_popup_nor_coins()
    {
        Grant(ResourceType.Diamond, 5);
        EventManager.TriggerEvent(GameEvents.OnAddResource, new MagnetCoinEventData(ResourceType.None, Vector3.Zero));

        Assert.False(Driver.TryUntil(() => Driver.IsShown("Prize/Amount") || Flying.Count > 0, 1));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Every_coin_reaches_its_counter_under_a_moving_camera(int framesPerSecond)
    {
        var counter = Driver.Widget("GoldCounter/Icon").Rect;
        var start = UIHelper.GetUIElementWorldPosition(Driver.Widget("BattleButton").Rect);
        var (arrived, completions) = (0, 0);
        Driver.Steer(-Vector2.UnitY);

        CurrencyController.Instance!.coinControl.Play(
            () => 0, () => counter.Position, start, onFinish: () => arrived++, onComplete: () => completions++);
        // Flying empties as coins land, so the set keeps each coin seen during three simulated
        // seconds (180 frames at 60 per second, 30 at 10). Their resting places can then be
        // measured against where the counter is on screen at the end.
        var coins = new HashSet<CoinItem>();
        for (var frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            coins.UnionWith(Flying);
            Driver.StepFrame(1f / framesPerSecond);
        }

        Assert.Equal((10, 1), (arrived, completions));
        Assert.Empty(Flying);
        Assert.NotEmpty(coins);
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(coin.Rect.ToScreen(), counter.ToScreen()), 0, 12));
    }

    static void Grant(ResourceType type, int amount) =>
        EventManager.TriggerEvent(GameEvents.ShowRewardPopUp, new RewardEventData(type, amount));
}
