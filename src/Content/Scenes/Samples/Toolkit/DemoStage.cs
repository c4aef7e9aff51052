using Hearthmarch.Content.Skin;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>What the toolkit's demos share: a camera that looks at the plane z = 0, a title and a line of instructions.</summary>
static class DemoStage
{
    public static SceneObject Camera() =>
        new SceneObject("Camera").At(0, 0, -20).With(new Camera { Background = Color.Hex("#5E9BC9") });

    public static SceneObject Canvas(string title, string hint, params IEnumerable<SceneObject> content) => Ui.Canvas(
        title,
        UiLayer.Hud,
        [
            Ui.Ribbon(title).Pinned(Align.Top, 0, -160),
            Ui.Paragraph("Hint", Fonts.Number, hint).Pinned(Align.Top, 0, -330),
            .. content,
        ]);
}
