using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Toolkit.Animations;
using Kovra.Tutorial;

namespace Hearthmarch.Content.Templates;

/// <summary>The spotlight, the tapping hands and the steering hint. None of them but the spotlight catches the pointer.</summary>
public static class TutorialAids
{
    /// <summary>A canvas of its own, with the <see cref="FocusTutManager"/>.</summary>
    public static SceneObject Spotlight()
    {
        var canvas = Ui.Canvas("Tutorial spotlight", UiLayer.Spotlight);
        var spotlight = canvas.AddChild(AnchoredRect.Create("Spotlight").Inactive());
        var hole = spotlight.AddChild(AnchoredRect.Create("Hole"));
        hole.Add(new Image { Color = Color.Black, Mode = ImageMode.Sliced, CatchesPointer = false });
        var controller = spotlight.Add(new FocusController
        {
            Center = hole.Rect,
            BottomLeft = Shade(hole, Align.BottomLeft),
            BottomRight = Shade(hole, Align.BottomRight),
            TopLeft = Shade(hole, Align.TopLeft),
            TopRight = Shade(hole, Align.TopRight),
            Left = Shade(hole, Align.Left),
            Right = Shade(hole, Align.Right),
            Top = Shade(hole, Align.Top),
            Bottom = Shade(hole, Align.Bottom),
            FocusSp = [Artwork.SpotlightBox, Artwork.SpotlightCircle],
            CanvasGroup = spotlight.Add(new CanvasGroup { Alpha = 0 }),
            ParentCanvas = canvas.Rect,
        });
        return canvas.With(new FocusTutManager { Controller = controller });
    }

    /// <summary>The <see cref="TutController"/> with a canvas for each hand: one under the popups, one over them.</summary>
    public static SceneObject Hands()
    {
        var (low, high) = (Ui.Canvas("Low", UiLayer.HudHand), Ui.Canvas("High", UiLayer.Hand));
        high.With(new HiddenDuringTalk(high.Add(new CanvasGroup())));
        return new SceneObject("Tutorial hands")
            .With(low, high)
            .With(new TutController { TutCanvas0 = TappingHand(low), TutCanvas1 = TappingHand(high) });
    }

    /// <summary>Adds a hidden tapping hand to a screen canvas.</summary>
    public static TutClickAnim TappingHand(SceneObject canvas)
    {
        var hand = Ui.Hand().Inactive();
        return canvas.AddChild(AnchoredRect.Create("Tapping hand").With(hand))
            .Add(new TutClickAnim { Sprites = Artwork.TappingHand, Image = hand.Require<Image>() });
    }

    /// <summary>A hand that drags a joystick's knob upward, with its <see cref="DragAnim"/>; to be placed on a canvas.</summary>
    public static SceneObject SteeringHint()
    {
        var way = new Vector3(0, 130, 0);
        var knob = Ui.Picture("Knob", Panels.Knob(Hue.White), 130, 130);
        var hand = Ui.Hand().With(new CanvasGroup());
        var fade = hand.Add(new AnimationFade { HideOnAwake = false, ShowOnAwake = false });
        return AnchoredRect.Create("Steering hint")
            .With(Ui.Picture("Ring", Artwork.JoystickRing, 300, 300), knob, hand)
            .With(new DragAnim { Hand = fade, DragObject = knob.Transform, HandEndPoint = way, DragEndPoint = way });
    }

    // Anchored to one side of the hole, and pivoting on its own opposite side, it grows away from the hole.
    static AnchoredRect Shade(SceneObject hole, Align side)
    {
        var rect = hole.AddChild(AnchoredRect.Create($"{side} shade").With(new Image { Color = Color.Black })).Rect;
        rect.SetAnchors(side.Point(), side.Point());
        rect.Pivot = Vector2.One - side.Point();
        return rect;
    }

    /// <summary>A hand cannot be obeyed until the talk is over, so it waits out of sight.</summary>
    sealed class HiddenDuringTalk(CanvasGroup group) : Component
    {
        DialogController? dialog;

        protected override void OnStart() => dialog = Stage.Find<DialogController>();

        protected override void OnLateFrame() => group.Alpha = dialog is { IsOpen: true } ? 0 : 1;
    }
}
