using Hearthmarch.Content;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Tests.Game.Boot;

public sealed class BootTests() : DrivenTest(RealGame.Settings())
{
    /// <summary>
    /// Tolerance in seconds for the measured times, which move on by whole frames.
    /// </summary>
    const double Frames = 0.2;

    static StandIns StandIns => StandIns.Current;

    [Fact]
    public void A_first_launch_opens_the_village_half_a_second_after_the_services_with_a_banner_and_no_other_ad()
    {
        StandIns.Mediation.Starting.Seconds = 2;
        Driver.Step();
        Assert.True(Driver.IsShown("Splash/Logo"));

        Assert.Equal(2.5, SecondsToVillage(), Frames);
        Assert.Equal((1, null), (DataManager.Player.SessionCount, PlaceholderAdCard.OnScreen));
        Assert.Equal((30, 20), (AdsManager.Instance.InterAdsInterval, AdsManager.Instance.InterAfterRewardedCooldown));
        Assert.True(Driver.IsShown("AdBanner/Strip"));
        Assert.False(Driver.IsShown("Splash"));
    }

    [Fact]
    public void A_second_launch_opens_the_village_under_an_app_open_ad_that_closes_at_once()
    {
        SecondsToVillage();
        Driver.Relaunch();

        Assert.InRange(SecondsToVillage(), 0, 1);
        Assert.Equal((2, AdFormat.AppOpen), (DataManager.Player.SessionCount, PlaceholderAdCard.OnScreen?.Format));
        Assert.Contains(Driver.Log, entry => entry.Message.Contains("""ad_paid ad_format="APP_OPEN" """));

        Driver.CloseAd();
        // The ad holds the game's time while it is up, and closing it must let go at once.
        Assert.False(GameTime.IsHeld);
    }

    [Fact]
    public void A_mediation_service_that_never_answers_costs_two_waits_and_its_ads_come_when_it_does()
    {
        StandIns.Mediation.Starting.Outcome = Outcome.Stall;
        // Two waits of 5 seconds run out before the last half second, 10.5 in all.
        Assert.Equal(5 + 5 + 0.5, SecondsToVillage(), Frames);

        // The service answers only after the village is open, and rewarded ads must still become
        // available.
        StandIns.Mediation.Starting.Outcome = Outcome.Succeed;
        Driver.Until(AdsManager.Instance.IsRewardAdsAvailable);
    }

    [Fact]
    public void Failed_analytics_and_attribution_are_logged_cost_one_wait_and_send_nothing()
    {
        (StandIns.Analytics.DependencyCheck.Outcome, StandIns.Attribution.Start) = (Outcome.Fail, Outcome.Fail);

        // Both failures together add a single wait of 5 seconds to the time the mediation takes,
        // and then the usual half second.
        var errors = Driver.ErrorsOf(() => Assert.Equal(StandIns.Mediation.Starting.Seconds + 5.5, SecondsToVillage(), Frames));

        Assert.Contains(errors, error => error.EndsWith("Unavailable"));
        Assert.Contains(errors, error => error.StartsWith("Attribution"));
        Assert.True(Driver.IsShown("AdBanner/Strip"));
        Assert.DoesNotContain(Driver.Log, entry => entry.Message.Contains("ad_paid"));
    }

    [Fact]
    public void Banner_ids_are_read_one_to_a_line()
    {
        List<string> tried = [];
        (StandIns.IsReachable, SharedVariables.Current.BannerId.Value) = (false, "A\r\n\r\nB\r\n");
        StandIns.AdNetwork.Stock.Requested += request => tried.Add(request.UnitId);

        // With nothing reachable each request fails and the next id is tried; a third request is
        // needed to see the list go round.
        Driver.Until(() => tried.Count == 3);

        // The last id is tried first, and the blank line between the two yields no id.
        Assert.Equal(["B", "A", "B"], tried);
    }

    double SecondsToVillage()
    {
        Driver.Until(() => Stage.IsLoaded(SceneNames.GamePlay), 30);
        return GameTime.RealNow;
    }
}
