/*
 * Follows the village's ad offers from the walk to the pickup, through the ad, to what the player
 * receives: timed buffs, the resource cart and a reward zone. A test starts a save, walks the hero
 * to an offer, claims it and then watches or closes the ad through Driver. Buffs are judged by
 * Factors, which compares the hero's present stats with those of his level, so a level-up does not
 * disturb the comparison. The tests also cover the hero leaving early, double taps and a relaunch
 * in the middle of a buff.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Tests.Game.Village.Offers;

public sealed class OfferTests : VillageTest
{
    /// <summary>The hero's speed and yield, as multiples of his level's.</summary>
    (double Speed, int Yield) Factors => (
        Math.Round(Hero.CurrentStat.MovementSpeed / Hero.BaseStat.MovementSpeed, 2),
        Hero.resourcePerHit / Hero.config.GetConfigByLevel(Hero.CurrentLevel)!.ResourcePerHit);

    /// <summary>
    /// Looked up again on each read, so it gives the present hero after a relaunch too.
    /// </summary>
    HeroPVE Hero => Driver.AwaitHero();

    [Theory]
    [InlineData(BuffType.SpeedUp, 1.3, 1)]
    [InlineData(BuffType.FarmUp, 1, 5)]
    public void A_buff_lasts_three_minutes_of_play_through_a_level_up_and_a_relaunch(BuffType buff, double speed, int yield)
    {
        Start(Settled.Rich().HeroLevel(2));
        Driver.WalkToOffer(Pickup(buff));
        Driver.Tap($"{buff}Pickup/Claim");
        Driver.WatchAd();
        Driver.Step(2);
        Assert.Equal(((speed, yield), "02:59", false), (Factors, Driver.TextOf($"{buff}Icon/Time"), Pickup(buff).IsPresent));

        Driver.OpenHeroScreen();
        Driver.Tap("HeroUpgrade/Upgrade");
        Assert.Equal((3, (speed, yield)), (Hero.CurrentLevel, Factors));

        // The game is closed for an hour, far longer than the buff lasts, yet the buff must
        // survive because time away does not count.
        Driver.RelaunchToVillage(TimeSpan.FromHours(1));
        SharedVariables.Current.IsTest.Value = true;
        Driver.StepSeconds(160);
        Assert.Equal(((speed, yield), true), (Factors, Driver.IsShown($"{buff}Icon")));
        // The 160 seconds since the relaunch fall short of the buff's 180. These 20 complete them,
        // and the seconds played before the relaunch carry the total past the end.
        Driver.StepSeconds(20);
        Assert.Equal(((1, 1), false), (Factors, Driver.IsShown($"{buff}Icon")));
    }

    [Fact]
    public void An_ad_closed_early_grants_nothing_and_the_pickup_stays()
    {
        Start(Settled);
        Driver.WalkToOffer(Pickup(BuffType.SpeedUp));

        Driver.Tap("SpeedUpPickup/Claim");
        Driver.Until(() => PlaceholderAdCard.OnScreen is not null);
        // Closes the ad as soon as its button answers, where WatchAd would let it earn the reward.
        Driver.TapWhenReady("Ad/Close");
        Driver.StepSeconds(1);

        Assert.Equal(((1, 1), true), (Factors, Driver.CanTap("SpeedUpPickup/Claim")));
        Driver.WalkTo(ValleyPlan.Square);
        Assert.False(Pickup(BuffType.SpeedUp).panel.IsActive);
    }

    [Fact]
    public void A_hero_who_leaves_while_the_ad_is_up_gets_his_buff_and_is_free_to_move()
    {
        Start(Settled);
        Driver.WalkToOffer(Pickup(BuffType.SpeedUp));
        Driver.Tap("SpeedUpPickup/Claim");
        // Setting the position takes the hero out of the zone at once, while the ad is still up,
        // so the reward arrives with nobody at the pickup.
        Hero.Transform.Position = ValleyPlan.Square;
        Driver.WatchAd();

        // Walking two units further succeeds only if the hero's controls came back after the ad.
        Driver.WalkTo(ValleyPlan.Square + 2 * Vector3.UnitX);
        Assert.Equal(((1.3, 1), false), (Factors, Pickup(BuffType.SpeedUp).panel.IsActive));
        Assert.True(SharedVariables.Current.BreakAds.Value);
    }

    [Fact]
    public void A_called_cart_comes_within_a_minute_and_gives_the_load_of_the_towers_level_once()
    {
        Start(Settled.Level(0, 3));
        var cart = Stage.FindAll<ResourceCart>().Single(each => each.resourceType == ResourceType.Stone);
        var rewards = Heard<RewardEventData>(GameEvents.ShowRewardPopUp);
        EventManager.TriggerEvent(GameEvents.ShowCart, ResourceType.Stone);
        Assert.False(Driver.TryUntil(() => cart.IsPresent, 30));
        // Together with the line before, the cart must arrive between 30 and 51 seconds after the
        // call.
        Driver.Until(() => cart.IsPresent, 21);

        Driver.WalkToOffer(cart);
        // The loads are listed from tower level 1 at index 0, so index 2 belongs to the level 3
        // set in the save.
        var load = Tables.Carts.Value.RewardInfos[cart.id].Value[2];
        Assert.Equal($"+{load}", Driver.TextOf("StoneCart/Amount"));
        // The point is taken once, so the second tap lands on the same spot even if the button has
        // gone by then.
        var button = cart.claim.Rect.ToScreen();
        Driver.TapAt(button);
        Driver.TapAt(button);
        Driver.WatchAd();
        Driver.StepSeconds(1);

        Assert.Equal([new(ResourceType.Stone, load)], rewards);
        Assert.Equal((false, false), (cart.IsPresent, cart.panel.IsActive));
    }

    [Fact]
    public void A_reward_zone_offers_its_ad_only_while_the_hero_is_in_it()
    {
        Start(Settled.HeroAt(ValleyPlan.Square));
        var button = Ui.AdButton("Get", "GET").Pinned(Align.Top, 0, -600).Out(out Button get);
        var popup = Ui.Canvas("RewardZone", UiLayer.Popup, button);
        // The zone lies three units from the hero with a radius of one, so he starts outside it
        // and the popup starts inactive. The tap below can succeed only after his entry has
        // activated it.
        var zone = new SceneObject("Zone").At(ValleyPlan.Square + 3 * Vector3.UnitX).With(popup.Inactive()).With(
            new SphereCollider { Radius = 1, IsTrigger = true },
            new RewardItem { getRewardPopUp = popup.Add(new ResourceAdsController { get = get }) });
        Stage.Place(zone);

        Driver.WalkTo(zone.Transform.Position);
        Driver.Tap("RewardZone/Get");
        Driver.WatchAd();
        Driver.WalkTo(ValleyPlan.Square);
        Assert.False(popup.IsActive);
    }

    /// <summary>
    /// Throws unless the stage holds exactly one pickup of the kind. A claimed pickup is still
    /// found here, which lets a test read its IsPresent.
    /// </summary>
    static BuffItem Pickup(BuffType buff) => Stage.FindAll<BuffItem>().Single(pickup => pickup.buffType == buff);
}
