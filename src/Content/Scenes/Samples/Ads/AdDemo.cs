using Hearthmarch.Content.Skin;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>What the ad samples share: a pad of keys under the title, and a card that shows the log.</summary>
static class AdDemo
{
    public const float Width = 1000;

    const float Margin = 28;
    const float LineHeight = 40;

    public static SceneObject Keys(params IEnumerable<SceneObject> keys) =>
        Ui.Grid("Keys", 3, new(324, 116), 14, keys).Docked(Align.Top, 0, 410);

    public static SceneObject Key(string text, Hue hue, Action action) =>
        Ui.Button(text, hue, Ui.Label("Caption", Fonts.Number, text).Growing()).OnClick(action);

    public static SceneObject LogCard(float top, int lineCount)
    {
        var text = Ui.Label("Log", Fonts.Note.In(UiColors.Ink)).Filling(Margin).Aligned(Align.TopLeft).Out(out Label label);
        return Ui.Panel("LogCard", Panels.Card, Width, lineCount * LineHeight + 2 * Margin, text)
            .Docked(Align.Top, 0, top)
            .With(new LogTail(label, lineCount));
    }

    /// <summary>The valley under the game's name, with room at the bottom for what is being waited for.</summary>
    public static SceneObject Curtain(string name, UiLayer layer, params IEnumerable<SceneObject> content) => Ui.Canvas(
        name,
        layer,
        Ui.Group("Valley").On(Artwork.Splash),
        Ui.Picture("Logo", Artwork.Logo, 900, 680).Pinned(Align.Top, 0, -480),
        Ui.AboveBanner(content));
}
