using Hearthmarch.Game;
using Hearthmarch.Game.Ads;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Tests.Game.Ads;

public sealed class RewardedRequestTests() : DrivenTest(RealGame.Settings(new PreparedSave().Quest(6).BuiltSoFar()))
{
    readonly List<string> calls = [];

    static Reply Loading => StandIns.Current.Mediation.Stock.Loading(AdFormat.Rewarded);

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_one_watched_to_its_end_pays_once()
    {
        Driver.UntilVillage();
        Request("first");
        Driver.StepSeconds(2.5f);
        Driver.CloseAd();
        Driver.StepSeconds(2);

        Request("second");
        Driver.WatchAd();
        // The extra seconds give a second payment time to turn up, which the exact list below
        // would reveal.
        Driver.StepSeconds(4);

        Assert.Equal(["first shows", "second shows", "second pays"], calls);
    }

    [Fact]
    public void A_request_waits_under_a_notice_for_an_ad_that_is_still_loading_and_a_second_one_is_ignored()
    {
        Loading.Outcome = Outcome.Stall;
        Driver.UntilVillage();
        Request("first");
        Request("second");
        Driver.StepSeconds(1);
        Assert.True(Stage.IsLoaded(SceneNames.AdsNotReady));

        // The waiting request goes on by itself once the ad loads. The second request left no
        // trace, so only the first shows and pays.
        Loading.Outcome = Outcome.Succeed;
        Driver.WatchAd();

        Assert.Equal(["first shows", "first pays"], calls);
        Assert.False(Stage.IsLoaded(SceneNames.AdsNotReady));
    }

    [Theory]
    [InlineData(true, SceneNames.AdsNotReady, 2)]
    [InlineData(false, SceneNames.CheckInternet, 1)]
    public void Without_an_ad_a_notice_comes_and_goes_and_the_next_request_is_heard(bool isOnline, string notice, float seconds)
    {
        Loading.Outcome = Outcome.Stall;
        Driver.UntilVillage();
        StandIns.Current.IsReachable = isOnline;
        Request("first");
        // Looks 0.1 seconds before and after the notice should go: with 2 seconds it is still
        // there at 1.9 and gone at 2.1.
        Driver.StepSeconds(seconds - 0.1f);
        Assert.True(Stage.IsLoaded(notice));
        Driver.StepSeconds(0.2f);
        Assert.False(Stage.IsLoaded(notice));

        (StandIns.Current.IsReachable, Loading.Outcome) = (true, Outcome.Succeed);
        Driver.Step(2);
        Request("second");

        // The first request gave up with its notice, so it does not show later. The second has not
        // been watched to its end, so it has not paid.
        Assert.Equal(["second shows"], calls);
    }

    void Request(string name) =>
        AdsController.Instance.ShowRewardAds(name, () => calls.Add($"{name} shows"), () => calls.Add($"{name} pays"));
}
