/*
 * Plays the starter and game flow scenes by tapping their keys and letting simulated time pass.
 * Open loads a scene and by default runs it for 1.5 seconds, and the times expected in the tests
 * count from there. The first test covers remote values, ad ids and the reward in both scenes. The
 * others stay in the game flow scene and cover its curtain, cards, strip and overlay, calling
 * OnNativeAdLoaded themselves where a loaded ad is needed.
 */
using System.Text.Json;
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Monetization.Samples;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Tests.Monetization.Samples;

/// <summary>The two sample drivers, and the native ads of the second, played through their scenes.</summary>
public sealed class SampleDriverTests() : DrivenTest(new() { Catalog = GameCatalog.Create(), FrameSeconds = 0.05f })
{
    const string CloseOverlay = "NativeOverlay/Close";

    static NativeAdViewEngage Overlay => NativeAdViewEngage.Instance;

    // Both scenes are sent an interval of 45, but only the starter scene takes it; the game flow
    // scene stays at 25.
    [Theory]
    [InlineData(StarterScene.Name, 45, "reward_closed_succeeded_and_rewarded")]
    [InlineData(GameFlowScene.Name, 25, "reward_closed_succeeded")]
    public void A_driver_takes_over_its_remote_values_and_runs_on_test_ids(string scene, float interval, string rewarded)
    {
        const string nativeAdConfig = """
            { "configs": [{ "key": "icon_a" }, { "key": "strip_a" }, { "key": "strip_b" }, { "key": "remote" }] }
            """;
        // The property names become the remote keys, and nativeAdConfig travels as JSON text
        // inside a JSON string.
        var published = JsonSerializer.Serialize(new { interstitialAd_Interval = 45, nativeAdConfig });
        File.WriteAllText(Path.Join(Driver.DataFolder, "remote-config.json"), published);
        // This first run only fetches the file; its values take effect after the relaunch.
        Open(scene);
        Driver.Relaunch();
        HashSet<string> bannerIds = [];
        // Hooked up after the relaunch and before the scene opens, so the set holds the ids of the
        // second launch from its first request on.
        StandIns.Current.AdNetwork.Stock.Requested += request => bannerIds.Add(request.UnitId);
        Open(scene);

        Driver.Tap("Keys/Rewarded");
        Driver.WatchAd();
        Driver.StepSeconds(1);

        Assert.Equal(interval, AdsManager.Instance.InterAdsInterval);
        Assert.True(AdsManager.Instance.NativeAds.ContainNativeKey("remote"));
        Assert.Equal(["test/adaptive-banner"], bannerIds);
        Assert.Single(Driver.Log, entry => entry.Message == rewarded);
        Assert.Single(Driver.Warnings, line => line.StartsWith("Ad paid: ") && line.EndsWith("Placeholder, 10"));
        // The user id may be logged more than once, but with the same text each time.
        Assert.Single(Driver.Log.Select(entry => entry.Message).Where(line => line.Contains("user_id")).Distinct());
    }

    [Fact]
    public void The_curtain_hangs_at_the_start_and_behind_an_app_open_ad_and_leaves_the_banner_hidden()
    {
        Open(GameFlowScene.Name, seconds: 0.5f);
        var curtain = Stage.Find<LoadingView>()!;
        Driver.StepSeconds(1);
        // By 1.5 seconds the curtain has gone, and the banner has not come up by itself. It
        // appears only once its key is tapped at the end.
        Assert.Equal((false, false), (curtain.IsShowing(), Driver.IsShown("AdBanner/Strip")));

        Assert.True(AdsManager.Instance.ShowAppOpenAds());
        Driver.StepSeconds(1);
        Assert.True(curtain.IsShowing());
        Driver.CloseAd();
        Driver.StepSeconds(1);
        Driver.Tap("Keys/Show banner");

        Assert.True(Driver.IsShown("AdBanner/Strip"));
    }

    [Fact]
    public void A_fallback_opens_its_page_once_a_tap_until_a_real_ad_takes_the_clicks()
    {
        Open(GameFlowScene.Name);
        var card = Driver.Widgets("Cards/NativeCard").First().Require<NativeAdView>();
        // Loading twice must not attach the click twice, or one tap would open two pages.
        card.LoadAd();
        card.LoadAd();
        Driver.Tap(card.Elements.ButtonCta!);
        Assert.Single(Driver.OpenedPages);

        Driver.Tap("Keys/Native cards");
        card.AdsHandler!.OnNativeAdLoaded();
        Driver.Tap("Keys/Native cards");
        Driver.Step();

        var box = card.Elements.IconImage!.Object.Require<BoxCollider>();
        // The collider covers the icon from its top left corner: its centre lies half of 180 to
        // the right and half down.
        Assert.Equal((new Vector3(180, 180, 1), new Vector3(90, -90, 0)), (box.Size, box.Centre));
        // The button is off so that it no longer opens the fallback's page once a real ad is in
        // place.
        Assert.False(card.Elements.ButtonCta!.Enabled);
    }

    [Fact]
    public void The_strip_shares_its_width_loads_five_seconds_apart_and_closes_after_its_countdown()
    {
        Open(GameFlowScene.Name);
        NativeAdView[] views = [.. Driver.Widget("NativeStrip").AllInTree<NativeAdView>()];
        Assert.Equal([new(0, 0), new Vector2(540, 0)], views.Select(view => view.Rect.AnchoredPosition));
        // Only the first view has asked for an ad after 1.5 seconds. The 4 seconds below bring the
        // time to 5.5, past the second view's start at 5.
        Assert.Equal([true, false], views.Select(view => view.AdsHandler is not null));
        Assert.Equal((false, "4"), (Driver.CanTap("CloseStrip"), Driver.TextOf("CloseStrip/Seconds")));

        Driver.StepSeconds(4);
        Assert.NotNull(views[1].AdsHandler);
        Driver.Tap("CloseStrip");
        Assert.False(views[0].Object.IsActive);
    }

    [Fact]
    public void The_overlay_opens_only_with_an_ad_and_gives_time_and_sound_back_even_if_shown_twice()
    {
        Open(GameFlowScene.Name);
        // A scale other than 1 shows whether closing restores the earlier value or merely resets
        // it.
        GameTime.Scale = 2;
        var closes = 0;
        // With no ad loaded the callback runs at once, and neither the overlay nor time changes.
        Overlay.Show(() => closes++);
        Assert.Equal((1, 2, false), (closes, GameTime.Scale, Overlay.Object.IsActive));

        Overlay.NativeAdViews[0].AdsHandler!.OnNativeAdLoaded();
        Overlay.Show(null);
        // Time is already stopped by the first Show, so the second must not store 0 as the scale
        // to restore.
        Overlay.Show(() => closes++);
        Driver.StepSeconds(2);
        // The countdown has moved on although the game's time scale is 0, so it must run on
        // unscaled time.
        Assert.Equal((0, true, "4"), (GameTime.Scale, Speakers.IsPaused, Overlay.TextCoutdown.Text));
        Assert.Equal(PlaceholderBanner.CanvasHeight + 10, Overlay.Panel.AnchoredPosition.Y);
        Assert.False(Driver.CanTap(CloseOverlay));

        Driver.TapWhenReady(CloseOverlay, atMostSeconds: 3.7f);
        // One close comes from the refused Show and one from this closing, which also uses up the
        // loaded ad.
        Assert.Equal((2, 2, false, 0), (closes, GameTime.Scale, Speakers.IsPaused, Overlay.GetLoadedAdCount()));
    }

    void Open(string scene, float seconds = 1.5f)
    {
        Stage.Load(scene);
        Driver.StepSeconds(seconds);
    }
}
