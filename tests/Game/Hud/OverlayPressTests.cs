using Hearthmarch.Game;
using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Quests;
using Hearthmarch.Services.Ads;
using Hearthmarch.Tests.Game.Village;

namespace Hearthmarch.Tests.Game.Hud;

/// <summary>One press, one action: the tap that closes whatever is on top reaches nothing that it uncovers.</summary>
public sealed class OverlayPressTests : VillageTest
{
    const int Tower = 0;

    public enum Overlay { Ad, Notice, Dialog, Settings, UpgradePopup }

    /// <summary>How the press and release reach the game, or whether the overlay goes by itself while the finger is down.</summary>
    public enum Tap { InOneFrame, OverTwoFrames, OverlayGoneBeforeTheRelease }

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
    [MemberData(nameof(EachOverlayEachTap))]
    public void A_tap_on_an_overlay_acts_on_nothing_beneath_it(Overlay overlay, Tap tap)
    {
        var (close, isOpen) = Open(overlay);
        var pixel = overlay is Overlay.Ad or Overlay.Dialog
            ? Driver.Widget("SettingsButton").Rect.ScreenBounds.Center
            : HitTest.Reach<IClickHandler>(close.Rect) ?? throw new InvalidOperationException($"{close.Path} is out of reach.");
        Assert.Same(close, HitTest.HandlerOf<IClickHandler>(HitTest.Top(pixel)));
        var clicked = SpyOnButtonsOutside(TopOf(close.Transform));
        var scenes = Stage.Scenes.Select(scene => scene.Name).ToHashSet();

        InputQueue.Press(pixel);
        if (tap != Tap.InOneFrame)
            Driver.Step();
        if (tap == Tap.OverlayGoneBeforeTheRelease)
        {
            close.Require<Button>().Invoke();
            Driver.StepSeconds(1);
        }

        InputQueue.Release(pixel);
        Driver.StepSeconds(2);

        Assert.False(isOpen());
        Assert.Empty(clicked);
        Assert.DoesNotContain(Stage.FindAll<Joystick>(), stick => stick.IsHeld);
        Assert.Subset(scenes, Stage.Scenes.Select(scene => scene.Name).ToHashSet());
    }

    (SceneObject Close, Func<bool> IsOpen) Open(Overlay overlay)
    {
        switch (overlay)
        {
            case Overlay.Ad:
                // A later launch greets the player with an ad whose close button lies over the settings button.
                Launch(Settled.With(save => save.SessionCount = 1));
                Driver.Until(() => Stage.IsLoaded(SceneNames.GamePlay) && PlaceholderAdCard.OnScreen is not null, 21);
                Driver.StepSeconds(0.5f);
                return (Driver.Widget("Ad/Close"), () => PlaceholderAdCard.OnScreen is not null);
            case Overlay.Notice:
                Start(Settled);
                AdsController.Instance.AdsNotReadyShow();
                Driver.StepSeconds(0.5f);
                return (Driver.Widget("Close"), () => Stage.IsLoaded(SceneNames.AdsNotReady));
            case Overlay.Dialog:
                // Its close is the whole screen, the settings button included.
                Start(Settled);
                EventManager.TriggerEvent(GameEvents.OnShowDialog, new DialogEventData([0], [0]));
                Driver.StepSeconds(0.5f);
                return (Driver.Widget("Dialog/Next"), () => Stage.Find<DialogController>()!.IsOpen);
            case Overlay.Settings:
                Start(Settled);
                Driver.Tap("SettingsButton");
                Driver.StepSeconds(0.5f);
                return (Driver.Widget("Close"), () => Stage.IsLoaded(SceneNames.Setting));
            default:
                Start(new PreparedSave().Quest(21).Level(Tower, 2).BuiltSoFar().Near(Tower));
                Driver.OpenUpgradePanel(Tower);
                return (Driver.Widget("UpgradeBuilding/Close"), () => Driver.IsShown("UpgradeBuilding"));
        }
    }

    static Transform TopOf(Transform widget) => widget.Parent is { } parent ? TopOf(parent) : widget;

    /// <summary>The paths of the buttons outside the overlay that are clicked from now on.</summary>
    static List<string> SpyOnButtonsOutside(Transform overlay)
    {
        List<string> clicked = [];
        foreach (var button in Stage.FindAll<Button>().Where(button => !button.Transform.IsUnder(overlay)))
            button.Clicked += () => clicked.Add(button.Object.Path);
        return clicked;
    }
}
