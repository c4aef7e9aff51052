/*
 * Runs the app open, interstitial and rewarded units of both ad services through the same tests,
 * so the two must behave alike apart from their error codes and network names. A test sets the
 * stock's outcome first, then starts the units and shows an ad in simulated time. The list answers
 * takes what the caller's callback receives, while Shows, Loads and Payments hold what is reported
 * to everyone.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using Velmo.Ad;
using Velmo.Ad.Admob;
using static Velmo.Ad.AdvertiserType;

namespace Hearthmarch.Tests.Monetization.Stack;

public sealed class FullScreenUnitTests : StackTest
{
    readonly List<AdResult> answers = [];

    [Theory]
    [InlineData(Applovin, "Placeholder")]
    [InlineData(Admob, "AdMob")]
    public void An_interstitial_hides_the_banner_pays_reports_and_blocks_for_a_while(AdvertiserType service, string network)
    {
        var units = Start(service);
        // Holds the fields that the reports share; each check adds its own through a with
        // expression.
        var inter = new AdResult { Advertiser = service, AdFormat = "inter", AdUnitId = "inter", NetworkName = network };
        units.Banner!.Show("menu");
        Assert.True(Driver.IsShown(Strip));

        units.Interstitial!.Show("break", answers.Add);
        // The banner must be hidden within the Show call itself, before a frame passes.
        Assert.False(Driver.IsShown(Strip));
        WatchToTheEnd();

        Assert.Equal([inter with { Type = AdResultType.Success, Placement = "break" }], answers);
        // The shared report must equal the caller's answer field by field.
        Assert.Equal(answers, Shows);
        Assert.Contains(inter with { Revenue = 0.01f }, Payments);
        Assert.True(Driver.IsShown(Strip));
        // The end of an ad blocks app open ads and interstitials for BlockSeconds, but not
        // rewarded ads, which the player asks for.
        Assert.Equal((false, false, true), Readiness());
        Driver.StepSeconds(BlockSeconds);
        Assert.Equal((true, true, true), Readiness());

        (bool, bool, bool) Readiness() =>
            (units.AppOpen!.IsReady(), units.Interstitial.IsReady(), units.RewardedVideo!.IsReady());
    }

    [Theory]
    [InlineData(Applovin)]
    [InlineData(Admob)]
    public void A_second_request_is_refused_at_once_and_takes_nothing_from_the_first(AdvertiserType service)
    {
        var units = Start(service);
        var heard = new List<string>();
        foreach (var caller in new[] { "first", "second" })
        {
            units.RewardedVideo!.Show(
                caller,
                shown => heard.Add($"{caller} {shown.Type}"),
                reward => heard.Add($"{caller} paid for {reward.Placement}"));
        }
        // The refusal arrives inside the second Show call, while the first caller has heard
        // nothing yet.
        Assert.Equal(["second Unavailable"], heard);

        WatchToTheEnd();

        // The reward is paid before the closing result, and it carries the placement of the first
        // caller.
        Assert.Equal(["second Unavailable", "first paid for first", "first Success"], heard);
        // A rewarded ad starts the block for interstitials too, though it is itself ready again.
        Assert.Equal((true, false), (units.RewardedVideo!.IsReady(), units.Interstitial!.IsReady()));
    }

    [Theory]
    [InlineData(Applovin, "DisplayFailed")]
    [InlineData(Admob, "0")]
    public void A_failed_display_is_reported_and_a_banner_that_its_owner_hid_stays_hidden(AdvertiserType service, string code)
    {
        var units = Start(service);
        units.Banner!.Show("menu");
        // Hiding the banner here checks that the end of a failed ad does not bring back one it
        // never hid.
        units.Banner.Hide();
        StockOf(service).FailsToDisplay = true;

        // Both callbacks feed the same list, so the single answer below also proves that no reward
        // was paid.
        units.RewardedVideo!.Show("chest", answers.Add, answers.Add);
        Driver.StepSeconds(1);

        var answer = Assert.Single(answers);
        Assert.Equal((AdResultType.Failed, code, "chest"), (answer.Type, answer.ErrorCode, answer.Placement));
        Assert.True(units.RewardedVideo.IsReady());
        Assert.False(Driver.IsShown(Strip));
    }

    [Theory]
    [InlineData(Applovin, "NoFill")]
    [InlineData(Admob, "3")]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds(AdvertiserType service, string code)
    {
        // This must be set before Start, which begins loading. The same object is changed again
        // later to switch the outcome.
        var loading = StockOf(service).Loading(AdFormat.Interstitial);
        loading.Outcome = Outcome.Fail;
        var unit = Start(service).Interstitial!;

        // The waits 2, 4, 8, 16, 32, 64 and 64 add up to 190, so 200 seconds hold eight requests;
        // the next would come near 254.
        Driver.StepSeconds(200);
        var times = Requests.Where(request => request.UnitId == "inter").Select(request => request.Time).ToList();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (last, next) => (int)Math.Round(next - last)));
        Assert.Equal(Enumerable.Repeat(code, 8), Loads.Where(load => load.AdFormat == "inter").Select(load => load.ErrorCode));

        loading.Outcome = Outcome.Succeed;
        Driver.Until(unit.IsReady, atMostSeconds: 64);
        // Loads fail again before the ad is shown, so the reload after it fails too. A wait of 2
        // then proves that the success reset the doubling.
        loading.Outcome = Outcome.Fail;
        unit.Show("break", null);
        WatchToTheEnd();
        Assert.Equal(2, unit.GetRetryDuration());
    }

    [Fact]
    public void At_the_retry_limit_a_unit_stops_without_a_report()
    {
        StockOf(Admob).Loading(AdFormat.AppOpen).Outcome = Outcome.Fail;
        Driver.Place(new AdmobAdAppOpen { MaxRetry = 2, EventLoadResult = Into(Loads) }).Init("open");

        Driver.StepSeconds(60);

        // The first load and two retries make three requests. Only the first two failures are
        // reported; the third ends the attempts silently.
        Assert.Equal((3, 2), (Requests.Count, Loads.Count));
    }

    [Fact]
    public void An_ad_shown_from_its_own_load_report_still_reports_its_failure()
    {
        StockOf(Admob).FailsToDisplay = true;
        var unit = Driver.Place(new AdmobAdAppOpen { EventLoadResult = new() });
        // The listener is added before Init so that it catches the first load report. Show then
        // runs while that report is still being delivered, and its own failure must still reach
        // the caller.
        unit.EventLoadResult!.AddListener(() => unit.Show("launch", answers.Add));

        unit.Init("open");
        Driver.Until(() => answers.Count > 0);

        Assert.Equal(AdResultType.Failed, answers[0].Type);
    }
}
