/*
 * Covers the units that are drawn over the game, namely the banner, the collapsible banner and the
 * rectangle, from load to show, hide, retry and payment. Some tests run them through a manager,
 * others call Init on a unit directly. What the player sees is read from the driver's widgets, and
 * what the services were asked or paid from the lists in StackTest.
 */
using Hearthmarch.Services;
using Velmo.Ad;
using Velmo.Ad.Admob;
using Velmo.Ad.AppLovin;
using static Velmo.Ad.AdvertiserType;

namespace Hearthmarch.Tests.Monetization.Stack;

public sealed class ViewUnitTests : StackTest
{
    [Fact]
    public void Mediated_views_asked_for_before_the_start_show_once_loaded_and_give_way_to_a_full_screen_ad()
    {
        Screen.Size = new(1080, 1920);
        var units = UnitsOf(Applovin);
        // Comes before the manager exists, so the unit has to remember the wish until its ad is
        // loaded.
        units.MRec!.Show("pause");
        Place(units, Advertiser(Applovin, units));
        Driver.StepSeconds(1);

        Assert.Equal((true, false), (Driver.IsShown("AdBanner/Rectangle"), Driver.IsShown(Strip)));
        // The banner reports its size once loaded, although nobody has asked for it and its strip
        // is hidden.
        Assert.Equal(new Vector2(0, 150), ((AppLovinAdBanner)units.Banner!).BannerSize.Value);
        // Only the rectangle on screen is paid for, and its payment has no placement even though
        // Show was given "pause".
        Assert.Equal(("mrec", null), (Assert.Single(Payments).AdFormat, Payments[0].Placement));

        units.AppOpen!.Show("return", null);
        Assert.False(Driver.IsShown("AdBanner/Rectangle"));
        WatchToTheEnd();
        // The rectangle returns without a second Show once the full-screen ad is closed.
        Assert.True(Driver.IsShown("AdBanner/Rectangle"));
    }

    [Theory]
    [InlineData(Applovin, 1)]
    [InlineData(Admob, 3)]
    public void Only_the_networks_banner_retries_by_itself(AdvertiserType service, int failures)
    {
        StockOf(service).BannerLoading.Outcome = Outcome.Fail;
        Start(service);

        Driver.StepSeconds(7);

        // One failure is the first load alone; three are the first load and two retries within the
        // seven seconds.
        Assert.Equal(failures, Loads.Count(load => load is { AdUnitId: "banner", Type: AdResultType.Failed }));
    }

    [Fact]
    public void The_adaptive_banner_comes_back_with_one_new_ad_however_often_it_is_asked()
    {
        var banner = Unit<AdmobAdBanner>();
        banner.Init("banner");
        banner.Show("menu");
        Driver.StepSeconds(1);
        Assert.Equal(new Vector2(540, 75), banner.BannerSize.Value);

        banner.HideByOther();
        banner.ShowByOther();
        banner.ShowByOther();
        Driver.StepSeconds(1);

        // The first load and a single reload: the second ShowByOther adds neither a request nor
        // another strip.
        Assert.Equal(2, Requests.Count);
        Assert.Single(Driver.Widgets(Strip), Driver.IsShown);
        Assert.Equal([(0.0015f, "AdMob"), (0.0015f, "AdMob")], Payments.Select(paid => (paid.Revenue, paid.NetworkName)));
    }

    [Theory]
    [InlineData(BannerPosition.TopCenter, "top")]
    [InlineData(BannerPosition.BottomCenter, "bottom")]
    public void A_collapsible_banner_loads_hidden_and_each_show_blocks_it(BannerPosition position, string edge)
    {
        // Built here and not by Unit because the position varies, so its results reach none of the
        // lists.
        var banner = Driver.Place(new AdmobAdCollapsibleBanner { Position = position, RefBlockDuration = new(BlockSeconds) });
        var units = new AdUnits { CollapsibleBanner = banner };
        Place(units, Advertiser(Admob, units));
        Driver.StepSeconds(1);
        Assert.Equal((true, false), (banner.IsReady(), Driver.IsShown("AdBanner/Expansion")));

        banner.Show("shop");
        Driver.StepSeconds(2);
        banner.Show("shop");
        Driver.StepSeconds(2);
        // The shows came at 0 and 2 seconds and this is second 4. A block counted from the first
        // show would have ended at 3, so the second show began it anew; it ends at 5, just before
        // the next check at 5.1.
        Assert.Equal((false, true), (banner.IsReady(), Driver.IsShown("AdBanner/Expansion")));
        Driver.StepSeconds(1.1f);
        Assert.True(banner.IsReady());

        banner.Load();
        // One request from the start and one from Load: showing the banner asked for nothing. Each
        // request needs an id of its own.
        Assert.Equal([edge, edge], Requests.Select(request => request.Extras!["collapsible"]));
        Assert.Distinct(Requests.Select(request => Guid.ParseExact(request.Extras!["collapsible_request_id"], "D")));
    }

    [Fact]
    public void A_position_that_a_view_cannot_take_is_an_error_that_names_it()
    {
        TAd[] misplaced =
        [
            new AdmobAdBanner { Position = BannerPosition.CenterLeft },
            new AdmobAdCollapsibleBanner { Position = BannerPosition.TopLeft },
            new AppLovinAdMREC { Position = (MRECPosition)9 },
        ];

        // Positions are checked in Init and not on assignment, so building the array must not
        // throw.
        Assert.All(misplaced, unit => Assert.Throws<ArgumentOutOfRangeException>("position", () => unit.Init("id")));
    }
}
