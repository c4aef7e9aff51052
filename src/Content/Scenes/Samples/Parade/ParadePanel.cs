/*
 * Builds the window that tries out the parade's pace, zoom and hero, and the button that opens it.
 * Widgets act on their targets through event handlers: the dropdown sets the shared
 * GameTime.Scale, the slider moves the camera passed in, and the cheer button plays effects
 * attached to the hero. The window starts inactive and is switched on and off, not rebuilt.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Sound.Clips;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Particles;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The parade's panel, with one widget of each kind, and the button that opens it.</summary>
static class ParadePanel
{
    const float ClosestCamera = 25;

    /// <summary>
    /// Indexed by the position of the option chosen in Pace, so both lists need the same length and
    /// order: index 2, Slow motion, gives 0.25.
    /// </summary>
    static readonly float[] Paces = [1, 2, 0.25f];
    static readonly ResourceType[] Wares = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone, ResourceType.Gold];

    public static SceneObject Build(SceneObject hero, VirtualCamera camera)
    {
        var window = Ui.Window(
            "Widgets",
            out var close,
            Ui.Paragraph("Hint", Fonts.Body, "Drag anywhere, or use the <color=#2E8F1C>arrow keys</color>, to walk the hero."),
            SampleWidgets.Line("Pace", Pace()),
            SampleWidgets.Line("Zoom", Zoom(camera)),
            SampleWidgets.Line("Name", SampleWidgets.Field("Name", "Name your hero")),
            Ui.Scroll("Goods", Ui.InnerWidth, 150, Goods()),
            Cheer(hero));
        close.Clicked += () => window.SetActive(false);
        return Ui.Group(
            "Panel",
            Ui.Button("Open", "Widgets", Hue.Blue).Docked(Align.TopRight, 40, 40).OnClick(() => window.SetActive(true)),
            window.Docked(Align.Bottom, 0, 40).Inactive());
    }

    static SceneObject Pace()
    {
        var box = SampleWidgets.Dropdown("Pace", out var dropdown);
        dropdown.SetOptions(["March", "Double time", "Slow motion"]);
        dropdown.ValueChanged += index => GameTime.Scale = Paces[index];
        return box;
    }

    /// <summary>
    /// Normalizing keeps the camera's direction and drops its old distance, and the lerp supplies
    /// the new one: a share of 0 gives 72, 0.5 gives 48.5 and 1 gives 25.
    /// </summary>
    static SceneObject Zoom(VirtualCamera camera)
    {
        var zoom = Ui.Slider("Zoom", SampleWidgets.Width).Out(out Slider slider);
        slider.ValueChanged += share =>
            camera.FollowOffset = camera.FollowOffset.Normalized() * float.Lerp(ParadeScene.CameraDistance, ClosestCamera, share);
        return zoom;
    }

    static SceneObject Goods() => Ui.Grid("Grid", 3, new(280, 100), 8, Wares.Select(ware =>
        Ui.Row($"{ware}", 10, Ui.Icon(Icons.Of(ware)), Ui.Label("Name", Fonts.Body, $"{ware}")).Sized(280, 100).On(Panels.Well)));

    /// <summary>
    /// The sparks are a child of the hero and the sound sits on the hero himself, so both go where
    /// he walks. One click runs three handlers: sparks, sound and a 0.2 rise in morale.
    /// </summary>
    static SceneObject Cheer(SceneObject hero)
    {
        var sparks = hero.AddChild(new SceneObject("Sparks")).Add(new ParticleEmitter(VillageEffects.LevelUp));
        var sound = hero.Add(new SoundSource { Clip = PurseClips.Resources().Last() });
        var button = Ui.Button("Cheer", "Cheer").OnClick(sparks.Play).OnClick(sound.Play).Out(out Image background);
        background.Shine = true;
        return Ui.Row(
            "CheerLine", 40, Ui.Bar("Morale", width: 460).Out(out Slider morale), button.OnClick(() => morale.Value += 0.2f));
    }
}
