/*
 * Builds the toolkit's keys, switches and popups out of Ui parts and attaches an animation for
 * each state that changes their look. The caller supplies the button, toggle or view, and that
 * instance becomes both a component of the widget and the Controller of its animations. Sharing it
 * is what ties the animations to the right widget.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Tweens;
using Velmo.UI;
using Velmo.UI.Animation;
using static Velmo.UI.Animation.UIAnimationStateType;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>Gives the toolkit's buttons, toggles and views their looks, and an animation for each of their states.</summary>
static class StateWidgets
{
    const float Quick = 0.1f;
    const float KnobTravel = 48;

    /// <summary>
    /// Pressed shrinks the key to 0.92 and Disabled fades it to 0.45. The Normal animations cover
    /// the same two properties; without them nothing here would lead the key back from either look.
    /// </summary>
    public static SceneObject Key(string text, Hue hue, UIBtn button) =>
        Ui.Panel(text, Panels.Button(hue), 560, 124, Ui.Label("Caption", Fonts.Button, text).Shifted(0, 7)).With(
            button,
            new CanvasGroup(),
            new UIAnimationScale { Controller = button, StateType = Pressed, EndValue = new(0.92f), Duration = Quick },
            new UIAnimationScale { Controller = button, StateType = Normal, Duration = Quick },
            new UIAnimationFade { Controller = button, StateType = Normal, Duration = Quick },
            new UIAnimationFade { Controller = button, StateType = Disabled, EndValue = 0.45f, Duration = Quick });

    /// <summary>
    /// The glow fades while the knob slides between -48 and 48 around the middle, 96 units in all.
    /// Both follow the one toggle, which is attached to the track at the end.
    /// </summary>
    public static SceneObject Switch(string name, UIToggle toggle)
    {
        var glow = Ui.Group("Glow").Filling(8).On(Panels.Fill(Hue.Green)).With(
            new CanvasGroup(),
            new UIAnimationFade { Controller = toggle, StateType = On, Duration = Quick },
            new UIAnimationFade { Controller = toggle, StateType = Off, EndValue = 0, Duration = Quick });
        // Passed after the glow when the track is put together below, as the part that moves over
        // it.
        var knob = Ui.Picture("Knob", Panels.Knob(Hue.White), 104, 104).With(
            new UIAnimationMove { Controller = toggle, StateType = On, EndValue = new(KnobTravel, 0, 0), Duration = Quick },
            new UIAnimationMove { Controller = toggle, StateType = Off, EndValue = new(-KnobTravel, 0, 0), Duration = Quick });
        return Ui.Panel(name, Panels.Track, 190, Ui.TouchSize, glow, knob).With(toggle);
    }

    /// <summary>A hidden view: the screen dims and the window pops up.</summary>
    public static SceneObject Popup(UIView view, SceneObject window)
    {
        const UIAnimationValueType custom = UIAnimationValueType.CustomValue;
        window.With(
            new UIAnimationScale { Controller = view, BeginValueType = custom, BeginValue = new(0.6f), Ease = Ease.OutBack });
        // The group takes its name from the view and starts inactive. Its fades cover dimmer and
        // window together, while the scale above touches the window alone.
        return Ui.Group(view.ViewName, Ui.Dim(), window).Inactive().With(
            view,
            new CanvasGroup(),
            new UIAnimationFade { Controller = view, StateType = Show, BeginValueType = custom },
            new UIAnimationFade { Controller = view, StateType = Hide, EndValue = 0 });
    }
}
