/*
 * Builds the demo screen for the GameFlow sample, whose methods are wired straight to the keys.
 * The native cards, the strip and the overlay come from NativeAdLooks, and their settings are
 * loaded into the pool before any of those objects is made. A curtain with a LoadingView lies on
 * the transition layer, and the sample gets a reference to it. Once the scene has started, AtStart
 * tells the AdsManager to use the plugin's medium rectangle.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Bridges;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Monetization.Samples;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The <see cref="GameFlow"/> sample with every form of native ad, and the plugin's medium rectangle.</summary>
public static class GameFlowScene
{
    public const string Name = "GameFlow";

    const float LogTop = 1150;

    public static IEnumerable<SceneObject> Build()
    {
        // Holds until a remote configuration replaces it.
        AdMobNativeAdConfigPool.Instance.LoadFrom(NativeAdLooks.Configuration);

        var curtain = AdDemo.Curtain(
            "Curtain", UiLayer.Transition, Ui.Label("Loading", Fonts.Button, "Loading...").Pinned(Align.Bottom, 0, 170));
        var cards = Ui.Scroll("Cards", AdDemo.Width, 320, NativeAdLooks.Cards(), sideways: true).Docked(Align.Top, 0, 810);
        // Takes the same place as the log card and starts inactive. It comes after the card among
        // the canvas's children, so it covers the log when the Rectangle key brings it up.
        var rectangle = Ui.Box("RectanglePlace", AdDemo.Width, 416).Docked(Align.Top, 0, LogTop).Inactive();
        // The sample has to exist before the canvas, because Keys binds its methods to the
        // buttons.
        var sample = new GameFlow { LoadingView = curtain.Add(new LoadingView()), Scroll1 = cards, Scroll2 = rectangle };
        var screen = DemoStage.Canvas(
            "Game flow",
            "No native ad ever loads: cards show their fallback, and the overlay stays shut.",
            Keys(sample),
            cards,
            AdDemo.LogCard(LogTop, lineCount: 9),
            rectangle);
        // Added only now because MrecProxyImage needs the canvas of the screen, which in turn was
        // built around the rectangle. The image lets the pointer through.
        rectangle.With(new Image { CatchesPointer = false }, new MrecProxyImage { Canvas = screen.Require<Canvas>() });

        // AdsManager.Instance is used in AtStart and not here, since the manager in this list
        // wakes only with the scene.
        return
        [
            DemoStage.Camera(),
            new SceneObject("AdsManager").With(new AdsManager()),
            screen,
            NativeAdLooks.Strip(),
            NativeAdLooks.Overlay(),
            curtain,
            new SceneObject("Sample").With(sample, new AtStart(() => AdsManager.Instance.UseApplovinMrec())),
        ];
    }

    static SceneObject Keys(GameFlow sample) => AdDemo.Keys(
        AdDemo.Key("Interstitial", Hue.Blue, sample.ShowInterAds),
        AdDemo.Key("Rewarded", Hue.Blue, sample.ShowRewardAds),
        AdDemo.Key("Overlay", Hue.Blue, sample.ShowCollapsibleBannerAds),
        AdDemo.Key("Show banner", Hue.Green, sample.ShowBanner),
        AdDemo.Key("Hide banner", Hue.Orange, sample.HideBanner),
        AdDemo.Key("Native cards", Hue.Purple, sample.ToggleScroll1),
        AdDemo.Key("Rectangle", Hue.Purple, sample.ToggleScroll2));
}
