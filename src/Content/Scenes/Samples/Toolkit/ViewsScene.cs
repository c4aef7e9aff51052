/*
 * Shows the toolkit's views, buttons, toggle and progress working together on one card. Build
 * joins buttons to the view manager through two string events that carry the view's name, and Work
 * joins a button, a switch and a row of stars through a shared progress and a shared flag. The
 * listeners are added while the scene is built, before the widgets that raise them are handed out.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Toolkit.Diagnostics;
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;
using Velmo.UI;
using Velmo.UI.Alignment;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The toolkit's views, buttons, toggle and progress, spread over the safe area.</summary>
public static class ViewsScene
{
    public const string Name = "Views";

    const string Greeting = "Greeting";
    const int StarCount = 5;

    public static IEnumerable<SceneObject> Build()
    {
        // One constant serves as the view's name and as the value both buttons send, since the
        // manager finds a view by its name.
        var view = new UIView { ViewName = Greeting };
        var manager = new UIManager { Views = [view] };
        var (show, hide) = (new StringGameEvent(), new StringGameEvent());
        show.AddListener(manager.ShowView);
        hide.AddListener(manager.HideView);

        var column = new UIVerticalGroup { AlignCmd = new AlignAround() };
        var opener = StateWidgets.Key("Show the view", Hue.Blue, new UIBtnStringEvent { Event = show, Value = Greeting });
        var panel = Ui.Group("Panel", [opener, .. Work()])
            .Filling(new Padding(100, 460, 100, 300))
            .On(Panels.Card)
            .With(column);
        // Lays the column out again whenever the card's size changes, as the card fills a safe
        // area whose size is not fixed here.
        panel.Rect.Resized += column.Align;
        var window = Ui.Window(
            Greeting,
            Ui.Paragraph("Text", Fonts.Body, "The manager shows and hides this view by its name."),
            StateWidgets.Key("Hide it", Hue.Orange, new UIBtnStringEvent { Event = hide, Value = Greeting }));

        yield return DemoStage.Camera();
        yield return new SceneObject("Views").With(manager);
        yield return DemoStage.Canvas(
            "Views",
            "Every look here is an animation state.",
            Ui.Group("SafeArea", panel).With(new UISafeArea { BannerSize = new(new Vector2(Screen.Width, 60)) }),
            StateWidgets.Popup(view, window));
        var rate = Ui.Label("Rate", Fonts.Number).Pinned(Align.Bottom, 0, 260);
        yield return Ui.Canvas("Frame rate", UiLayer.Toast, rate).With(new FPSDisplay { UiText = rate.Require<Label>() });
    }

    /// <summary>A button that earns stars, and a switch that lets it.</summary>
    static IEnumerable<SceneObject> Work()
    {
        var progress = new Progress();
        var group = new ProgressGroup { Progresses = [progress] };
        var work = new UIBtn { PreventSpam = true };
        // Five stars leave four steps of 0.25, so the clicks give 0.25, 0.5, 0.75, 1 and then 0
        // again. A quarter is exact in floating point, so the sum reaches 1 without a rounding
        // error.
        work.OnClick.AddListener(() => progress.Value = progress.Value < 1 ? progress.Value + 1f / (StarCount - 1) : 0);
        var isAllowed = new BoolVariable { Value = true };
        // Carries the flag to the button: the switch below is given the same variable, and a
        // change to it allows or blocks earning.
        isAllowed.AddListener(() => work.Interactable = isAllowed.Value);
        // Made into an array because the stars are used twice, as children of the empty icons and
        // as the progress elements. A lazy query would create a different set for each use.
        SceneObject[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => Ui.Icon(Icons.Star, 120).Named("Star"))];

        yield return Ui.Row("Stars", 10, stars.Select(star => Ui.Icon(Icons.EmptyStar, 120).With(star)))
            .Tall(120)
            .With(progress, group, new UIProgressStaticElements { ProgressGroup = group, Elements = stars });
        yield return StateWidgets.Key("Earn a star", Hue.Green, work);
        yield return Ui.Row(
                "Setting",
                30,
                Ui.Label("Name", Fonts.Heading, "Allow earning"),
                StateWidgets.Switch("Allow", new UIToggle { IsOn = isAllowed }))
            .Tall(Ui.TouchSize);
    }
}
