/*
 * Stages the camera, frame and captions of the opening raid. Create builds a focus point, an
 * overhead camera that follows it, and a HUD canvas with tint, bars, caption and curtain, then
 * hands the parts that will move to a RaidFilm component on the same object. When that component
 * starts, it plays the battle music, lifts the curtain, slides the focus and schedules one caption
 * after another, with the tweens set to real time.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Quests;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>How the raid is filmed: one travelling shot between black bars, under the glow of the fires, with captions.</summary>
sealed class RaidFilm(Transform focus, Label caption, Image curtain) : Component
{
    // Above any camera of the village's rig.
    const int Priority = 20;
    const float Pitch = 42;
    const float Distance = 46;
    /// <summary>
    /// The bottom bar is taller than this by the banner's height, and the caption is pinned half a
    /// bar above the banner, so it sits in the middle of the part that stays visible.
    /// </summary>
    const float BarHeight = 150;
    const float CurtainSeconds = 0.6f;

    static readonly Vector3 Tower = new(0, 2, 2);
    static readonly Vector3 Square = new(-2, 0, -9);
    static readonly Color FireGlow = Color.Hex("#7A1E0838");

    static readonly string[] Captions =
        ["The raiders came at harvest time.", "The watch fell. The people fled.", "One lord rode out to make a last stand."];

    public static SceneObject Create()
    {
        var focus = new SceneObject("Focus").At(Tower);
        var frame = Ui.Canvas(
            "Frame",
            UiLayer.Hud,
            Shade("Glow", FireGlow).Filling(),
            Shade("TopBar", Color.Black).Sized(1200, BarHeight).Docked(Align.Top),
            Shade("BottomBar", Color.Black).Sized(1200, BarHeight + Ui.BannerHeight).Docked(Align.Bottom),
            Ui.Label("Caption", Fonts.Button)
                .Wide(1020)
                .Pinned(Align.Bottom, 0, Ui.BannerHeight + BarHeight / 2)
                .Out(out Label caption),
            Shade("Curtain", Color.Black).Filling().Out(out Image curtain));
        // With no damping the camera keeps exactly to the focus, so the easing of the focus tween
        // is the easing of the shot.
        var camera = new VirtualCamera { Follow = focus.Transform, Priority = Priority, Damping = 0 };
        return new SceneObject("Film")
            .With(focus, VirtualCamera.Overhead("RaidCamera", camera, Pitch, Distance), frame)
            .With(new RaidFilm(focus.Transform, caption, curtain));
    }

    protected override void OnStart()
    {
        SoundManagerSO.Instance.PlayBgMusic(MusicId.Battle);
        curtain.FadeTo(0, CurtainSeconds).On(Clock.Real);
        // The move takes three quarters of the cutscene, which leaves the last quarter as a still
        // view of the square.
        focus.MoveTo(Square, 0.75f * Opening.CutSceneSeconds).Eased(Ease.InOutSine).On(Clock.Real);
        // The cutscene is divided evenly among the captions: with three of them they start at
        // zero, one third and two thirds of its length.
        foreach (var (index, text) in Captions.Index())
            Tween.After(index * Opening.CutSceneSeconds / Captions.Length, () => Narrate(text)).OwnedBy(this);
    }

    static SceneObject Shade(string name, Color color) => AnchoredRect.Create(name).With(new Image { Color = color });

    void Narrate(string text)
    {
        (caption.Text, caption.Alpha) = (text, 0);
        caption.FadeTo(1, CurtainSeconds).On(Clock.Real);
    }
}
