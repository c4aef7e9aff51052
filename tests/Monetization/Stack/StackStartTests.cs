using Hearthmarch.Services;
using Velmo.Ad;
using Velmo.Ad.Admob;
using Velmo.Ad.AppLovin;
using Velmo.SharedAssets.Game_Events;
using static Velmo.Ad.AdvertiserType;

namespace Hearthmarch.Tests.Monetization.Stack;

public sealed class StackStartTests : StackTest
{
    [Fact]
    public void Services_start_one_after_another_and_only_then_their_selected_units()
    {
        var (mediated, direct) = (UnitsOf(Applovin), UnitsOf(Admob));
        // Lists an Admob unit with the Applovin advertiser, while the Admob advertiser gets none.
        // It is selected too, yet its id "fold" is missing from the requests expected below.
        mediated = mediated with { CollapsibleBanner = direct.CollapsibleBanner };
        var selected = mediated with { RewardedVideo = direct.RewardedVideo };
        TAdvertiser[] advertisers = [Advertiser(Applovin, mediated), Advertiser(Admob, direct with { CollapsibleBanner = null })];
        var (initialized, requestsWhenRaised) = (new GameEvent(), new List<int>());
        // Notes how many requests existed when the event was raised; the single 0 expected below
        // proves both that it came once and that no unit had loaded before it.
        initialized.AddListener(() => requestsWhenRaised.Add(Requests.Count));
        (StandIns.Current.Mediation.Starting.Seconds, StandIns.Current.AdNetwork.Starting.Seconds) = (2, 1);
        var manager = Driver.Place(
            new VelmoAdManager { Advertisers = advertisers, Selected = selected, EventAdInitialized = initialized }, advertisers);

        Driver.Until(() => manager.AdInitialized);
        // Two seconds and one second add up to three only if the second service waits for the
        // first; side by side they would take two.
        Assert.InRange(Driver.Elapsed, 3, 3.4);
        Driver.StepSeconds(10);

        Assert.Equal([0], requestsWhenRaised);
        Assert.Equal(["open", "inter", "banner", "mrec", "reward"], Requests.Select(request => request.UnitId));
        // Both services use the same ids, so only the result's advertiser tells that the selected
        // rewarded unit was the one to load.
        Assert.Equal(Admob, Loads.Single(load => load.AdUnitId == "reward").Advertiser);
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 5.3)]
    public void A_disabled_or_silent_service_does_not_hold_up_the_next(bool isDisabled, double seconds)
    {
        StandIns.Current.Mediation.Starting.Outcome = Outcome.Stall;
        // Game time stands still, so the limit on a silent service has to run on unscaled time.
        GameTime.Scale = 0;
        var (mediated, direct) = (UnitsOf(Applovin), UnitsOf(Admob));
        var selected = new AdUnits { Interstitial = mediated.Interstitial, RewardedVideo = direct.RewardedVideo };
        var manager = Place(selected, Advertiser(Applovin, mediated, isDisabled), Advertiser(Admob, direct));

        Driver.Until(() => manager.AdInitialized);
        Assert.InRange(Driver.Elapsed, 0, seconds);
        Driver.StepSeconds(0.5f);
        Assert.Equal(["reward"], Requests.Select(request => request.UnitId));

        StandIns.Current.Mediation.Starting.Outcome = Outcome.Succeed;
        Driver.StepSeconds(10);
        // A silent service that succeeds late still gets its interstitial loaded, after the
        // manager has already reported itself initialized; a disabled one stays out for good.
        Assert.Equal(isDisabled ? ["reward"] : ["reward", "inter"], Requests.Select(request => request.UnitId));
    }

    [Fact]
    public void Two_silent_services_cost_five_seconds_in_all()
    {
        StandIns.Current.Mediation.Starting.Outcome = StandIns.Current.AdNetwork.Starting.Outcome = Outcome.Stall;
        var manager = Place(new(), Advertiser(Applovin, new()), Advertiser(Admob, new()));

        Driver.Until(() => manager.AdInitialized);

        // The five seconds are shared: a limit for each service would add up to ten.
        Assert.InRange(Driver.Elapsed, 5, 5.3);
    }

    [Fact]
    public void A_unit_that_is_disabled_or_has_no_id_never_loads()
    {
        Driver.Place(new AppLovinAdInterstitial { AdDisabled = new(true) }).Init("inter");
        Driver.Place(new AdmobAdRewardedVideo()).Init("");
        var banner = Driver.Place(new AdmobAdBanner());
        banner.Init(null);
        // Asking to show a unit that has no id must not start a load either.
        banner.Show("menu");
        banner.ShowByOther();
        Driver.StepSeconds(1);

        Assert.Empty(Requests);
    }
}
