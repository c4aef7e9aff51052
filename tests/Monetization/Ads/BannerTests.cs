using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;

namespace Hearthmarch.Tests.Monetization.Ads;

public sealed class BannerTests : AdManagerTest
{
    const string Strip = "AdBanner/Strip";
    const string Expansion = "AdBanner/Expansion";

    public BannerTests()
    {
        Banners.UseBottomBanner();
        Banners.UsePortraitBanner();
    }

    Banners Banners => Ads.Banners;

    [Fact]
    public void Failed_loads_walk_down_the_chain_and_then_start_over_ever_later()
    {
        Network.BannerLoading.Outcome = Outcome.Fail;

        // The empty and null ids are skipped, which leaves A, B and C, tried from the last to the
        // first.
        Banners.UseAdMobAdaptiveBanner(["A", "", "B", null, "C"], reloadDelayed: 1);

        Assert.Equal("C", Requests[0].UnitId);
        // Steps within the chain take the given 1 second, while the wait before a new round
        // doubles from 2 to 4. Banner requests carry no format, hence the null.
        Assert.Equal(["B after 1", "A after 1", "C after 2", "B after 1", "A after 1", "C after 4"], NextLoads(null, 6));
    }

    [Fact]
    public void The_strip_lies_along_the_bottom_while_the_count_is_above_zero_and_pays_once()
    {
        Network.BannerLoading.FromAnotherThread = true;
        // Hiding first takes the count to -1, so the first show brings it to 0 and the strip stays
        // hidden. The second brings it to 1.
        Banners.HideBanner();
        // With no usable id in the chain, the default id of the ad units is requested.
        Banners.UseAdMobAdaptiveBanner([""], 1);
        Driver.StepSeconds(1);
        Banners.ShowBanner();
        Assert.False(Driver.IsShown(Strip));

        Banners.ShowBanner();
        Driver.Step();
        var corner = new Vector2(Screen.Width, Banners.GetAdaptiveBannerHeightInPixels());
        Assert.Equal(0, Vector2.Distance(corner, Driver.Widget(Strip).Rect.ScreenBounds.Max), tolerance: 0.1f);

        Banners.ShowBanner();
        Ads.SetAdsEnabled(false);
        // Disabled ads keep the strip hidden even though the count is well above zero.
        Banners.ShowBanner();
        Assert.False(Driver.IsShown(Strip));
        Assert.Equal("default", Assert.Single(Requests).UnitId);
        Assert.Equal([new("admob", "admob_adaptive", "", "AdMob", "ADAPTIVE_BANNER", 0.0015, "USD")], Revenue);
    }

    [Fact]
    public void The_collapsible_banner_expands_closes_and_rests()
    {
        List<string> calls = [];
        Assert.False(Banners.ShowCollapsibleBanner("early", 0));
        Banners.UseAdmobCollapsibleBanner(["A"], 1);
        Driver.StepSeconds(6);

        Banners.ShowCollapsibleBanner("market", () => calls.Add("open"), () => calls.Add("closed"), delayTime: 0);
        Driver.Until(() => Driver.IsShown(Expansion), 0.4f);
        // Refused because the banner is still expanded.
        Assert.False(Banners.ShowCollapsibleBanner("again", 0));
        Driver.Tap("AdBanner/Collapse");

        Assert.Equal(["open", "closed"], calls);
        Assert.False(Driver.IsShown(Expansion) || Driver.IsShown(Strip));
        Assert.Equal(("market", "COLLAPSIBLE_BANNER"), Revenue.Select(record => (record.Placement, record.Format)).Single());
        // The rest lasts about ten seconds from the closing. Show is called again on the way, so
        // this also proves that refused calls do not prolong it.
        Assert.False(Driver.TryUntil(() => Banners.ShowCollapsibleBanner("again", 0), 9.5f));
        Driver.Until(() => Banners.ShowCollapsibleBanner("again", 0), 1);
    }

    [Fact]
    public void A_plain_ad_in_the_collapsible_slot_shows_for_three_seconds_and_is_reloaded()
    {
        Network.ServesCollapsible = false;
        Banners.UseAdmobTestId(true);
        Banners.UseAdmobCollapsibleBanner(["A"], 1);
        Driver.StepSeconds(6);

        Assert.True(Banners.ShowCollapsibleBanner("market", 0));
        Assert.True(Driver.IsShown(Strip));

        // The four seconds run from the previous load, not from the show, and take in the three on
        // screen. The id is a test id in place of A.
        Assert.Equal(["test/adaptive-banner after 4"], NextLoads(null, 1));
        Assert.False(Driver.IsShown(Strip));
    }

    [Fact]
    public void The_mediation_banner_comes_once_the_service_is_ready()
    {
        Banners.UseApplovinBanner();
        Banners.ShowBanner();
        Assert.Equal((0, false), (Banners.GetMaxBannerHeightInPixels(out var isReady), isReady));

        // The banner was asked for before the service ran and must appear now without a second
        // ShowBanner.
        Start();

        Assert.Equal((75, true), (Banners.GetMaxBannerHeightInPixels(out isReady), isReady));
        Assert.True(Driver.IsShown(Strip));
        Assert.Equal(("max", "BANNER"), Revenue.Select(record => (record.Mediation, record.Format)).Single());
    }
}
