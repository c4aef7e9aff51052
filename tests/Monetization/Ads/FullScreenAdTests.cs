using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using static Hearthmarch.Monetization.Ads.InterAdCloseReason;

namespace Hearthmarch.Tests.Monetization.Ads;

public sealed class FullScreenAdTests : AdManagerTest
{
    [Fact]
    public void Interstitials_wait_after_the_launch_after_each_other_and_after_a_rewarded_ad()
    {
        Ads.SetInterAdsInterval(40);
        Assert.Equal(Unloaded, RequestInterstitial());
        Start();
        // Start has already stepped one second, so the wait after a launch is 25 seconds in all.
        Assert.Equal(24, SecondsUntilAnInterstitialShows(), tolerance: 0.2);
        Driver.WatchAd();
        Assert.Equal(40, SecondsUntilAnInterstitialShows(), tolerance: 0.2);
        Driver.WatchAd();
        // Outlasts the interval of 40 seconds, so the wait measured next comes from the rewarded
        // ad alone.
        Driver.StepSeconds(41);

        Ads.ShowRewardAds("gift", null);
        Driver.WatchAd();
        Assert.Equal(15, SecondsUntilAnInterstitialShows(), tolerance: 0.2);
    }

    [Fact]
    public void An_interstitial_holds_game_time_cannot_be_closed_for_two_seconds_and_then_completes_once()
    {
        Start();
        // Passes the wait after the launch, so the request below is not refused for it.
        Driver.StepSeconds(25);
        List<InterAdCloseReason> reasons = [];
        var gameTime = GameTime.Now;

        Ads.ShowInterAds("win_battle", reasons.Add);
        Driver.StepSeconds(1.9f);
        Assert.False(Driver.CanTap("Ad/Close"));
        Assert.Equal(gameTime, GameTime.Now);
        // Brings the ad to 2.1 seconds on screen, just past the two during which it cannot be
        // closed.
        Driver.StepSeconds(0.2f);
        Driver.CloseAd();

        Assert.Equal([ShowSucceeded], reasons);
        Assert.False(GameTime.IsHeld);
        Assert.Equal([new("max", "win_battle", Ads.AdUnitIds.ApplovinInter, "Placeholder", "INTER", 0.01, "usd")], Revenue);
    }

    [Fact]
    public void A_refused_or_failed_interstitial_says_why()
    {
        Start();
        Driver.StepSeconds(25);
        Ads.SetAdsEnabled(false);
        Assert.Equal(None, RequestInterstitial());

        Ads.SetAdsEnabled(true);
        Mediation.FailsToDisplay = true;
        Assert.Equal(ShowFailed, RequestInterstitial());

        Driver.StepSeconds(1);
        // A display that failed starts the interval all the same, so the next request is refused
        // for it.
        Assert.Equal(Interval, RequestInterstitial());
    }

    [Theory]
    [InlineData(true, "loading")]
    [InlineData(false, "offline")]
    public void A_rewarded_request_without_an_ad_raises_one_notice_and_loads_nothing(bool isOnline, string notice)
    {
        List<string> calls = [];
        StandIns.Current.IsReachable = isOnline;
        AdsManager.Events.OnRewardedAdsNotReadyCauseLoading += () => calls.Add("loading");
        AdsManager.Events.OnRewardedAdsNotReadyCauseNoInternet += () => calls.Add("offline");

        // Start was not called, so no ad can be ready, and the request itself must not set off a
        // load.
        Ads.ShowRewardAds("gift", () => calls.Add("reward"));

        Assert.Equal([notice], calls);
        Assert.Empty(Requests);
    }

    [Fact]
    public void Failed_loads_back_off_up_to_128_seconds_and_start_over_after_a_success()
    {
        var loading = Mediation.Loading(AdFormat.Rewarded);
        loading.Outcome = Outcome.Fail;
        Start();
        // The wait doubles after each failure and stays at 128 once it gets there.
        Assert.Equal(
            new[] { 2, 4, 8, 16, 32, 64, 128, 128 }.Select(wait => $"mediation after {wait}"), NextLoads(AdFormat.Rewarded, 8));

        loading.Outcome = Outcome.Succeed;
        Driver.Until(Ads.IsRewardAdsAvailable);
        // Set after an ad is ready and before it is shown, so the load that replaces it fails. The
        // next wait is then 2 seconds again and not 128.
        loading.Outcome = Outcome.Fail;
        Ads.ShowRewardAds("gift", null);
        Driver.CloseAd();
        Assert.Equal(["mediation after 2"], NextLoads(AdFormat.Rewarded, 1));
    }

    [Fact]
    public void An_id_chain_is_walked_from_its_last_id_and_alternates_with_the_mediation_service()
    {
        Network.Loading(AdFormat.Interstitial).Outcome = Mediation.Loading(AdFormat.Interstitial).Outcome = Outcome.Fail;
        Ads.SetAdmobInterIdChain(["A", "B"], reloadDelayed: 3);
        Start();

        // B was tried during Start. A follows after the chain's own 3 seconds, the mediation
        // service after 2 more, and the wait before the next round at B grows from 2 to 4.
        Assert.Equal(
            ["A after 3", "mediation after 2", "B after 2", "A after 3", "mediation after 2", "B after 4"],
            NextLoads(AdFormat.Interstitial, 6));
    }

    [Fact]
    public void A_network_ad_that_loads_on_another_thread_is_announced_on_the_main_one_and_rewards_once()
    {
        // A set keeps each thread id once, so a single entry equal to the test's own thread proves
        // that all recorded callbacks ran there.
        var (threads, rewards) = (new HashSet<int>(), 0);
        StandIns.Current.Mediation.Starting.FromAnotherThread = StandIns.Current.AdNetwork.Starting.FromAnotherThread = true;
        Network.Loading(AdFormat.Rewarded).FromAnotherThread = true;
        AdsManager.Events.OnRewardedAdStateChanged += _ => threads.Add(Environment.CurrentManagedThreadId);
        Ads.SetAdmobRewardIdChain(["A"], 1);
        Ads.Initialize((_, _) => threads.Add(Environment.CurrentManagedThreadId));
        // Answers from other threads arrive at no fixed frame, so the test waits for the state and
        // not for a number of seconds.
        Driver.Until(() => Ads.AdMobInitialized && Ads.IsAdmobRewardedReady());

        Ads.ShowRewardAds("gift", () => rewards++);
        Driver.WatchAd();

        Assert.Equal(1, rewards);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal([new("admob", "gift", "", "AdMob", "REWARD", 0.01, "USD")], Revenue);
    }

    [Theory]
    [InlineData(119, true)]
    [InlineData(120, false)]
    public void An_app_open_ad_goes_stale_after_two_hours(int minutes, bool shows)
    {
        Start();
        // Moves the clock without stepping the game, so the ad ages while nothing gets a chance to
        // reload it.
        Driver.Clock.Advance(TimeSpan.FromMinutes(minutes));

        Assert.Equal(shows, Ads.ShowAppOpenAds());
    }

    [Fact]
    public void A_return_after_two_hours_away_finds_the_app_open_ad_stale_and_the_next_return_a_fresh_one()
    {
        Start();
        var loads = AppOpenLoads();
        Driver.Clock.Advance(TimeSpan.FromHours(2));

        Assert.False(ReturnShowsAnAd());
        Assert.False(ReturnShowsAnAd());
        Driver.StepSeconds(1);

        // The two returns may start one load between them, and the second stepped above lets it
        // finish.
        Assert.Equal(loads + 1, AppOpenLoads());
        Assert.True(ReturnShowsAnAd());
    }

    [Fact]
    public void A_return_to_the_game_shows_an_app_open_ad_once_every_lock_has_ended_and_then_none_for_half_an_hour()
    {
        Start();
        Ads.ShowRewardAds("gift", null);
        Driver.WatchAd();
        Driver.StepSeconds(3);
        Assert.False(ReturnShowsAnAd());
        Ads.LockAppOpenAds(4);
        Driver.StepSeconds(3);
        // The lock of 4 seconds still has one to run. The next 1.1 seconds end it.
        Assert.False(ReturnShowsAnAd());
        Driver.StepSeconds(1.1f);
        Assert.True(ReturnShowsAnAd());
        Assert.Equal("app_paused", Revenue[^1].Placement);
        Driver.CloseAd();

        // No ad may be ready for 1,799 seconds after the last one, and one must be within the 130
        // that follow.
        Assert.False(Driver.TryUntil(Ads.IsAppOpenAdsAvailable, atMostSeconds: 30 * 60 - 1));
        Driver.Until(Ads.IsAppOpenAdsAvailable, atMostSeconds: 130);
    }

    /// <summary>
    /// The ad has to be on screen as soon as the run resumes, since no frame is stepped before the
    /// check.
    /// </summary>
    bool ReturnShowsAnAd()
    {
        Driver.Run.SetPaused(true);
        Driver.Run.SetPaused(false);
        return PlaceholderAdCard.OnScreen is not null;
    }

    int AppOpenLoads() => Requests.Count(request => request.Format == AdFormat.AppOpen);

    /// <summary>
    /// Gives the reason at once when the request is refused. Null means that the callback has not
    /// come yet because the ad is showing.
    /// </summary>
    InterAdCloseReason? RequestInterstitial()
    {
        InterAdCloseReason? answer = null;
        Ads.ShowInterAds("break", reason => answer = reason);
        return answer;
    }

    /// <summary>
    /// Asks again until a request is not refused. The ad is then on screen, so the caller must
    /// watch or close it before going on.
    /// </summary>
    double SecondsUntilAnInterstitialShows()
    {
        var start = Driver.Elapsed;
        Driver.Until(() => RequestInterstitial() is null, atMostSeconds: 60);
        return Driver.Elapsed - start;
    }
}
