/*
 * Opens each kind of overlay above the village and checks that a finger reaches nothing but the
 * overlay. Open brings one up and returns its close widget together with a check of whether it is
 * still open. TopOf climbs from that widget to its root, and whatever lies outside that root
 * counts as beneath. One test looks for pressable widgets outside from the first frame on. The
 * other taps the close in three ways, then demands that the overlay is gone and that no button,
 * joystick or new scene has answered.
 */
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Game;
using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Quests;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Services.Ads;
using Hearthmarch.Tests.Game.Village;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Tests.Game.Hud;

/// <summary>One press, one action: whatever is on top holds the screen, and the tap that closes it reaches nothing beneath.</summary>
public sealed class OverlayPressTests : VillageTest
{
    const int Tower = 0;

    /// <summary>
    /// Both tests run through all these values. One added here needs its own case in Open, or it
    /// falls to the default and tests the upgrade popup a second time.
    /// </summary>
    public enum Overlay { Ad, BreakAd, NativeAd, Notice, Dialog, Settings, Farmers, Training, Rating, UpgradePopup }

    /// <summary>How the press and release reach the game, or whether the overlay goes by itself while the finger is down.</summary>
    public enum Tap { InOneFrame, OverTwoFrames, OverlayGoneBeforeTheRelease }

    public static TheoryData<Overlay> EachOverlay => [.. Enum.GetValues<Overlay>()];

    /// <summary>
    /// Ten overlays and three taps make thirty cases, and a new value in either enum joins by
    /// itself.
    /// </summary>
    public static TheoryData<Overlay, Tap> EachOverlayEachTap
    {
        get
        {
            TheoryData<Overlay, Tap> cases = [];
            foreach (var overlay in Enum.GetValues<Overlay>())
            {
                foreach (var tap in Enum.GetValues<Tap>())
                    cases.Add(overlay, tap);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EachOverlay))]
    public void Nothing_beneath_an_overlay_can_be_pressed_from_the_frame_it_appears(Overlay overlay)
    {
        var top = TopOf(Open(overlay).Close.Transform);

        // Open steps no frame after the overlay appears, so the first pass checks that very frame,
        // before the overlay has had time to settle.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.Empty(PressableOutside(top));
            Driver.Step();
        }
    }

    [Theory]
    [MemberData(nameof(EachOverlayEachTap))]
    public void A_tap_on_an_overlay_acts_on_nothing_beneath_it(Overlay overlay, Tap tap)
    {
        var (close, isOpen) = Open(overlay);
        Driver.StepSeconds(0.5f);
        // A close may become tappable later than its overlay appears, so the press waits for it.
        Driver.Until(() => Driver.CanTap(close));

        // Where the close lies over a button of the HUD, the tap goes there.
        var pixel = overlay is Overlay.Ad or Overlay.BreakAd or Overlay.Dialog
            ? Driver.Widget("SettingsButton").Rect.ScreenBounds.Center
            : HitTest.Reach<IClickHandler>(close.Rect) ?? throw new InvalidOperationException($"{close.Path} is out of reach.");
        // Makes sure that the close is what the finger will hit. Otherwise the press would land
        // elsewhere, and a pass would say nothing about the overlay.
        Assert.Same(close, HitTest.HandlerOf<IClickHandler>(HitTest.Top(pixel)));
        // The spies are set only now, so the HUD tap that opened some of the overlays is not
        // counted.
        var clicked = SpyOnButtonsOutside(TopOf(close.Transform));
        var scenes = Stage.Scenes.Select(scene => scene.Name).ToHashSet();

        InputQueue.Press(pixel);
        // A step here lets the game handle the press in a frame of its own. Without it, press and
        // release wait in the queue and are handled together.
        if (tap != Tap.InOneFrame)
            Driver.Step();
        if (tap == Tap.OverlayGoneBeforeTheRelease)
        {
            // Closes the overlay from code while the finger is still down. After a second the
            // release falls on whatever has been uncovered, and this must not count as a click
            // there.
            close.Require<Button>().Invoke();
            Driver.StepSeconds(1);
        }

        InputQueue.Release(pixel);
        // Gives a scene that was opened by mistake the time to load, so that the checks below
        // would see it.
        Driver.StepSeconds(2);

        Assert.False(isOpen());
        Assert.Empty(clicked);
        Assert.DoesNotContain(Stage.FindAll<Joystick>(), stick => stick.IsHeld);
        // The first argument is the allowed set: scenes may have gone with the overlay, but none
        // may have been added.
        Assert.Subset(scenes, Stage.Scenes.Select(scene => scene.Name).ToHashSet());
    }

    /// <summary>Opens the overlay, and returns in the first frame that it is on the screen.</summary>
    (SceneObject Close, Func<bool> IsOpen) Open(Overlay overlay)
    {
        switch (overlay)
        {
            case Overlay.Ad:
                // A later launch greets the player with an ad whose close button lies over the settings button.
                Launch(Settled.With(save => save.SessionCount = 1));
                // The ad alone is not enough. The tap aims at the settings button beneath it, so
                // the village has to be loaded as well.
                Driver.Until(() => Stage.IsLoaded(SceneNames.GamePlay) && PlaceholderAdCard.OnScreen is not null, 21);
                return (Driver.Widget("Ad/Close"), () => PlaceholderAdCard.OnScreen is not null);
            case Overlay.BreakAd:
                // The break ad comes by itself, after a countdown that stops no finger.
                Start(Settled);
                Driver.Until(() => PlaceholderAdCard.OnScreen is not null, 300);
                return (Driver.Widget("Ad/Close"), () => PlaceholderAdCard.OnScreen is not null);
            case Overlay.NativeAd:
                Start(Settled);
                Stage.Load(GameFlowScene.Name);
                Driver.StepSeconds(1.5f);
                var native = NativeAdViewEngage.Instance;
                // Reports the ad as loaded by hand, so that the view can be shown without waiting
                // for an ad service. This has to come before Show.
                native.NativeAdViews[0].AdsHandler!.OnNativeAdLoaded();
                native.Show(null);
                Driver.Until(() => Driver.IsShown("NativeOverlay/Close"));
                return (Driver.Widget("NativeOverlay/Close"), () => native.Object.IsActive);
            case Overlay.Notice:
                Start(Settled);
                AdsController.Instance.AdsNotReadyShow();
                Driver.Until(() => Stage.IsLoaded(SceneNames.AdsNotReady));
                return (Driver.Widget("Close"), () => Stage.IsLoaded(SceneNames.AdsNotReady));
            case Overlay.Dialog:
                // Its close is the whole screen, the settings button included.
                Start(Settled);
                EventManager.TriggerEvent(GameEvents.OnShowDialog, new DialogEventData([0], [0]));
                return (Driver.Widget("Dialog/Next"), () => Stage.Find<DialogController>()!.IsOpen);
            case Overlay.Settings:
                return OpenFromTheHud("SettingsButton", SceneNames.Setting, "Close");
            case Overlay.Farmers:
                return OpenFromTheHud("FarmersButton", SceneNames.FarmerTask, "FarmerTask/Close");
            case Overlay.Training:
                return OpenFromTheHud("TrainButton", SceneNames.BuyMilitary, "Training/Close");
            case Overlay.Rating:
                Start(Settled);
                // The load is not awaited here, since it needs frames to finish and the next line
                // steps them.
                SceneManagerWrapper.Add(SceneNames.Rating).Forget();
                Driver.Until(() => Stage.IsLoaded(SceneNames.Rating));
                return (Driver.Widget("Later"), () => Stage.IsLoaded(SceneNames.Rating));
            default:
                // The save puts the hero near a tower of level 2 at quest 21. He still has to walk
                // up to it before its Upgrade button is tapped.
                Start(new PreparedSave().Quest(21).Level(Tower, 2).BuiltSoFar().Near(Tower));
                Driver.WalkToBuilding(Tower);
                Driver.StepSeconds(0.5f);
                Driver.Tap($"Building{Tower}/Upgrade");
                Driver.Until(() => Stage.IsLoaded(SceneNames.UpgradeBuilding));
                return (Driver.Widget("UpgradeBuilding/Close"), () => Driver.IsShown("UpgradeBuilding"));
        }
    }

    (SceneObject Close, Func<bool> IsOpen) OpenFromTheHud(string button, string scene, string close)
    {
        // Opens the popup by a real tap, as a player would. The overlay counts as open for as long
        // as its scene is loaded.
        Start(Settled);
        Driver.Tap(button);
        Driver.Until(() => Stage.IsLoaded(scene));
        return (Driver.Widget(close), () => Stage.IsLoaded(scene));
    }

    /// <summary>
    /// Climbs until there is no parent. This relies on the overlay having a root of its own: if it
    /// shared one with the HUD, the HUD would count as part of the overlay and go unchecked.
    /// </summary>
    static Transform TopOf(Transform widget) => widget.Parent is { } parent ? TopOf(parent) : widget;

    /// <summary>The paths of the buttons outside the overlay that are clicked from now on.</summary>
    static List<string> SpyOnButtonsOutside(Transform overlay)
    {
        // The caller gets this list while it is still empty, and later clicks fill it. Only
        // buttons that exist at the time of the call are watched.
        List<string> clicked = [];
        foreach (var button in Stage.FindAll<Button>().Where(button => !button.Transform.IsUnder(overlay)))
            button.Clicked += () => clicked.Add(button.Object.Path);
        return clicked;
    }

    /// <summary>The widgets outside the overlay that a finger could press or click now.</summary>
    static List<string> PressableOutside(Transform overlay) => [.. Stage.FindAll<Component>()
        .Where(widget => widget is IClickHandler or IPressHandler && widget.IsActiveAndEnabled && !widget.Transform.IsUnder(overlay))
        .Where(widget => widget.Object.Rect is { } rect
            && (widget is IClickHandler ? HitTest.Reach<IClickHandler>(rect) : HitTest.Reach<IPressHandler>(rect)) is not null)
        .Select(widget => widget.Object.Path)
        .Distinct()];
}
