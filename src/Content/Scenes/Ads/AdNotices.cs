using Hearthmarch.Content.Skin;
using Hearthmarch.Game;
using Hearthmarch.Game.Ads;

namespace Hearthmarch.Content.Scenes.Ads;

/// <summary>The two notices that answer a rewarded request when there is no ad to show.</summary>
public static class AdNotices
{
    const int SpinnerDots = 8;
    const float SpinnerRadius = 84;

    public static void AddTo(Catalog catalog) => catalog
        .Scene(SceneNames.AdsNotReady, () => [NotReady()])
        .Scene(SceneNames.CheckInternet, () => [NoInternet()]);

    static SceneObject NotReady()
    {
        var spinner = Ui.Box("Spinner", 220, 220, Enumerable.Range(0, SpinnerDots).Select(Dot));
        var controller = new AdsNotReadyController { Loading = spinner.Transform };
        var window = Ui.Window("One moment", out var close,
            Ui.Box("Waiting", 220, 240, spinner, Ui.Icon(Icons.Ad, 90)),
            Ui.Paragraph("Text", Fonts.Body, "Looking for an ad..."));
        close.Clicked += controller.EndShow;
        return Notice("AdsNotReady", window).With(controller);
    }

    static SceneObject NoInternet() => Notice("CheckInternet", Ui.Window("No connection",
        Ui.Icon(Icons.NoConnection, 220),
        Ui.Paragraph("Text", Fonts.Body, "Check your internet and try again.")));

    // These are up for a second or two, so they appear at once.
    static SceneObject Notice(string name, SceneObject window) =>
        Ui.Canvas(name, UiLayer.Toast, Ui.Dim(), Ui.AboveBanner(window));

    // The dots shrink and fade toward the tail of the clockwise turn.
    static SceneObject Dot(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / SpinnerDots);
        var strength = 1 - (float)index / SpinnerDots;
        var size = float.Lerp(20, 44, strength);
        return Ui.Picture("Dot", Panels.Knob(Hue.Blue), size, size)
            .Tinted(Color.White.WithAlpha(float.Lerp(0.2f, 1, strength)))
            .Shifted(SpinnerRadius * cos, SpinnerRadius * sin);
    }
}
