/*
 * Records what the static AdMobUtils and ApplovinMaxUtils classes send over the local plugin
 * bridge and what comes back from it. The constructor hooks the bridge's Called event and the
 * listener's events, so a test compares two lists of plain text: calls going out and notices heard
 * coming in. Send pushes a raw notice in from the plugin side and steps a frame before anything is
 * checked. Ads load, fail and pay in simulated time, which moves only when a test drives it.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Monetization.Bridges;
using Hearthmarch.Services;
using Hearthmarch.Services.Plugins;

namespace Hearthmarch.Tests.Monetization.Bridges;

public sealed class PluginBridgeTests : AdManagerTest
{
    readonly List<string> calls = [];
    readonly List<string> heard = [];

    public PluginBridgeTests()
    {
        // Only the part of the class name after its last dot is kept, so the expected lines need
        // no package path.
        Bridge.Called += call => calls.Add($"{call.ClassName.Split('.')[^1]}.{call.Method}({string.Join(", ", call.Arguments)})");
        var listener = ApplovinMaxUtils.Initiate();
        listener.OnMrecLoaded += () => heard.Add("mrec loaded");
        listener.OnMrecLoadFailed += () => heard.Add("mrec failed");
        listener.OnMrecPaid += (revenue, id, _) => heard.Add($"mrec {id} paid {revenue}");
        listener.OnNativeLoaded += (id, _) => heard.Add($"{id} loaded");
        listener.OnNativeLoadFailed += id => heard.Add($"{id} failed");
        listener.OnNativePaid += (revenue, id, _) => heard.Add($"{id} paid {revenue}");
    }

    static LocalPluginBridge Bridge => StandIns.Current.Plugins;

    [Fact]
    public void Places_go_out_in_whole_pixels_with_top_before_left()
    {
        // Fractions are cut toward zero, not floored: 10.7 goes out as 10 and -1.9 as -1, where
        // flooring would give -2. The callers pass left before top, and the bridge receives them
        // swapped.
        AdMobUtils.UpdateNativePosition("key", 10.7f, 20.2f, 300.9f, 250.1f);
        ApplovinMaxUtils.UpdateNative("id", -1.9f, 2, 3, 4);
        ApplovinMaxUtils.UpdateMrec(320, 267, 40, 900);

        Assert.Equal(
            [
                "AdMobUtils.updateNativeAdPosition(key, 20, 10, 300, 250)",
                "ApplovinMaxUtils.updateNativeAdPosition(id, 2, -1, 3, 4)",
                "ApplovinMaxUtils.updateMrec(320, 267, 900, 40)",
            ],
            calls);
    }

    /// <summary>
    /// A width of 0 must still give a factor of 1, so the rectangle is not made at no size.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(720, 2)]
    public void The_rectangle_is_made_at_the_screens_density(int screenWidth, int factor)
    {
        Screen.Size = new(screenWidth, 1280);

        ApplovinMaxUtils.CreateMrec("id");

        Assert.Equal([$"ApplovinMaxUtils.createMrec(id, {factor})"], calls);
    }

    [Fact]
    public void Native_views_of_both_plugins_load_show_and_report_back()
    {
        AdMobUtils.Initiate();
        AdMobUtils.CreateNative("id", "key");
        AdMobUtils.UpdateNativePosition("key", 0, 0, 540, 75);
        AdMobUtils.SetNativeAdVisible("key", true);
        ApplovinMaxUtils.CreateNative("card");
        ApplovinMaxUtils.SetNativeVisible("card", true);
        Driver.StepSeconds(1);

        Assert.True(Driver.IsShown("AdBanner/Strip") && Driver.IsShown("AdBanner/Rectangle"));
        // Only the card is heard, because the constructor listens to ApplovinMaxUtils alone; the
        // AdMob view is checked by its log line.
        Assert.Equal(["card loaded", "card paid 0.0015"], heard);
        Assert.Contains(Driver.Log, entry => entry.Message == "The native ad 'key' has loaded.");
    }

    [Fact]
    public void A_failing_native_load_is_retried_ever_later_until_it_succeeds()
    {
        // Loads fail after 0 seconds, so the gaps between requests are the retry waits alone.
        var loading = Bridge.Stock.BannerLoading;
        (loading.Outcome, loading.Seconds) = (Outcome.Fail, 0);
        Bridge.Stock.Requested += Requests.Add;
        ApplovinMaxUtils.CreateNative("id");
        // The wait starts at 2 seconds, is used twice, then doubles up to a cap of 128.
        Assert.Equal(new[] { 2, 2, 4, 8, 16, 32, 64, 128, 128 }.Select(seconds => $"id after {seconds}"), NextLoads(null, 9));

        loading.Outcome = Outcome.Succeed;
        Driver.Until(() => heard.Contains("id loaded"));
        // The last wait was 128, so a wait of 2 after this failure proves that the successful load
        // reset it.
        Send("NotifyNativeLoadFailed", "id");

        Assert.Equal("native ad load failed: id, reload in: 2", Driver.Warnings.Last());
    }

    /// <summary>
    /// A paid notice needs three parts split by bars, the first a finite number with a decimal
    /// point; "0,5" and "NaN" both fail.
    /// </summary>
    [Theory]
    [InlineData("NotifyMrecPaid", "0.5|a")]
    [InlineData("NotifyMrecPaid", "0,5|a|b")]
    [InlineData("NotifyNativePaid", "NaN|a|b")]
    [InlineData("NotifyNativePaid", "")]
    [InlineData("NotifyNativeLoaded", "id")]
    [InlineData("NotifyNativeLoadFailed", "")]
    [InlineData("NotifyNothing", "id")]
    public void A_malformed_notice_is_logged_and_changes_nothing(string method, string message)
    {
        var errors = Driver.ErrorsOf(() => Send(method, message));
        // Three seconds outlast the first retry wait of 2, so a reload wrongly started by a bad
        // failure notice would show up in calls.
        Driver.StepSeconds(3);

        Assert.Contains($"malformed notice: {method}", Assert.Single(errors));
        Assert.Empty(heard.Concat(calls));
    }

    /// <summary>
    /// The tighter side sets the scale: from the first case to the second the height falls to a
    /// quarter, 1500 to 375, and the scale with it, 2 to 0.5, though the width only falls to 1000.
    /// </summary>
    [Theory]
    [InlineData(1800, 1500, 2)]
    [InlineData(1000, 375, 0.5f)]
    public void The_rectangle_lies_over_its_placeholder_while_that_is_enabled(float width, float height, float scale)
    {
        // The placeholder starts inactive so that the ad can load before anything asks for it to
        // be shown.
        var place = Ui.Box("Place", width, height).Docked(Align.BottomLeft, 40, 200).Inactive();
        var canvas = Ui.Canvas("Screen", UiLayer.Hud, place);
        place.With(new Image(), new MrecProxyImage { Canvas = canvas.Require<Canvas>() });
        Driver.Place(new Camera());
        Stage.Place(canvas);
        Ads.UseApplovinMrec();
        Driver.StepSeconds(1);
        Assert.True(ApplovinMaxUtils.MrecLoaded);

        place.SetActive(true);
        Driver.Step(2);
        var ad = Driver.Widget("AdBanner/Rectangle").Rect;
        // The centres may differ by up to 1.5, since places are sent in whole pixels.
        Assert.InRange(Vector2.Distance(ad.ToScreen(), place.Rect.ToScreen(place.Rect.Bounds.Center)), 0, 1.5);
        Assert.Equal(scale, ad.LocalScale.X, precision: 2);
        Assert.Equal(["mrec loaded", $"mrec {Ads.AdUnitIds.ApplovinMrec} paid 0.0015"], heard);

        place.SetActive(false);
        // No frame is stepped in between: disabling the placeholder must hide the ad at once.
        Assert.False(Driver.IsShown("AdBanner/Rectangle"));
        Send("NotifyMrecLoadFailed", "");
        Assert.False(ApplovinMaxUtils.MrecLoaded);
    }

    void Send(string method, string message)
    {
        LocalPluginBridge.Notify(AdPlugins.Mediation, method, message);
        Driver.Step();
    }
}
