/*
 * Tests the view manager, the event and link buttons, and the sample scene that combines them.
 * AddView builds a manager with one inactive view, Shop, that has a show and a hide animation.
 * Listeners append to heard, so its content gives the order of events: a view's own show and hide,
 * then the manager's visible and hidden with the view's name. Time moves only when Driver steps,
 * so the checks fall at known points within the animations.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Tests.Engine.Widgets;
using Velmo.SharedAssets.Game_Events;
using Velmo.UI;
using Velmo.UI.Animation;

namespace Hearthmarch.Tests.Toolkit.Views;

public sealed class ViewTests() : WidgetTest(new DriverSettings { Catalog = GameCatalog.Create() })
{
    readonly List<string> heard = [];

    [Fact]
    public void A_view_has_arrived_when_the_last_of_its_delayed_animations_ends()
    {
        var (manager, view) = AddView();
        view.Object.Add(new UIAnimationScale
        {
            Controller = view,
            Delay = 0.2f,
            BeginValueType = UIAnimationValueType.CustomValue,
            BeginValue = Vector3.Zero,
        });

        // Names are matched by case, so shop finds no view and nothing opens.
        manager.ShowView("shop");
        Assert.False(view.Object.IsActive);
        manager.ShowView("Shop");
        Driver.StepSeconds(0.15f);
        // The scale is still in its 0.2 second delay, yet its begin value is already applied. The
        // move, which has no delay, is half way to 100.
        Assert.Equal(Vector3.Zero, view.Transform.LocalScale);
        AssertNear(new Vector3(50, 0, 0), view.Transform.LocalPosition);
        Driver.StepSeconds(0.3f);
        // At 0.45 seconds the move is over but the delayed scale is not, so visible must wait. It
        // comes by 0.55.
        Assert.Equal(["show"], heard);

        Driver.StepSeconds(0.1f);
        manager.HideView("Shop");
        Driver.StepSeconds(0.35f);
        Assert.Equal(["show", "visible Shop", "hide", "hidden Shop"], heard);
        Assert.False(view.Object.IsActive);
    }

    [Fact]
    public void A_show_wins_over_an_unfinished_hide()
    {
        var (manager, view) = AddView();
        // Activated directly rather than through the manager, so no show event is recorded at this
        // point.
        view.Object.SetActive(true);

        manager.HideView(view);
        Driver.StepSeconds(0.1f);
        manager.ShowView(view);
        Driver.StepSeconds(1);

        // The hide was cut off after 0.1 seconds and announces nothing. Had it run on, it would
        // also have deactivated the view.
        Assert.Equal(["show", "visible Shop"], heard);
        Assert.True(view.Object.IsActive);
    }

    [Fact]
    public void The_spam_lock_swallows_clicks_for_a_moment_and_does_not_outlast_a_deactivation()
    {
        var button =
            Add(new UIBtnStringEvent { Event = Heard("value"), Value = "7", PreventSpam = true, EventClick = new GameEvent() });
        button.EventClick?.AddListener(() => heard.Add("click"));

        Driver.Tap(button);
        Driver.StepSeconds(0.2f);
        // Comes 0.2 seconds after an accepted tap and is swallowed. The tap after another 0.1
        // seconds goes through.
        Driver.Tap(button);
        Assert.Equal(["click", "value 7"], heard);

        Driver.StepSeconds(0.1f);
        Driver.Tap(button);
        button.Object.SetActive(false);
        button.Object.SetActive(true);
        Driver.Tap(button);
        // Three accepted taps with two entries each. The third follows straight on the second,
        // which works because deactivating the button ended the lock.
        Assert.Equal(6, heard.Count);

        // The last tap's lock is still running. When it expires it must not turn the button on
        // again.
        button.Interactable = false;
        Driver.StepSeconds(1);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_link_opens_its_page_only_for_a_click_that_it_accepts()
    {
        var link = Add(new UIBtnURL { Url = "https://example.com/terms", Interactable = false });
        Driver.Tap(link);
        Assert.Empty(Driver.OpenedPages);

        link.Interactable = true;
        Driver.Tap(link);
        Assert.Equal("https://example.com/terms", Assert.Single(Driver.OpenedPages).ToString());
    }

    [Fact]
    public void The_sample_earns_stars_until_its_toggle_disables_the_button_and_shows_its_view()
    {
        Stage.Load(ViewsScene.Name);
        Driver.Step(2);
        Driver.Tap("Earn a star");
        Driver.Tap("Allow");
        Driver.StepSeconds(0.5f);
        // The toggle has disabled the button by now, so this tap earns nothing. The lowered alpha
        // and the knob's place left of the middle show the same state.
        Driver.Tap("Earn a star");
        Assert.Equal(2, Driver.Widgets("Star").Count(Driver.IsShown));
        Assert.Equal(0.45f, Driver.Widget("Earn a star").Require<CanvasGroup>().Alpha);
        Assert.True(Driver.Widget("Allow/Knob").Transform.LocalPosition.X < 0);

        Driver.Tap("Show the view");
        Driver.TapWhenReady("Hide it");
        // Allow can be tapped again only once the view is out of the way.
        Driver.Until(() => Driver.CanTap("Allow"));
    }

    T Add<T>(T button) where T : UIBtn => Root.AddChild(Box("Button").With(new Image())).Add(button);

    // The text after the label is the event's payload: the button's Value, or the view's name when
    // the manager raises it.
    StringGameEvent Heard(string what)
    {
        var gameEvent = new StringGameEvent();
        gameEvent.AddListener(value => heard.Add($"{what} {value}"));
        return gameEvent;
    }

    (UIManager, UIView) AddView()
    {
        var view = new UIView { ViewName = "Shop" };
        view.OnShow.AddListener(() => heard.Add("show"));
        view.OnHide.AddListener(() => heard.Add("hide"));
        // The object starts inactive, as a hidden view would. The first move has no StateType set
        // and plays on show, while the second is marked for hiding.
        Root.AddChild(Box("Shop").Inactive()).With(
            view,
            new UIAnimationMove { Controller = view, EndValue = new(100, 0, 0) },
            new UIAnimationMove { Controller = view, StateType = UIAnimationStateType.Hide, Ease = Ease.InQuad });
        var manager = new UIManager { Views = [view], EventViewVisible = Heard("visible"), EventViewHidden = Heard("hidden") };
        return (Driver.Place(manager), view);
    }
}
