using Hearthmarch.Content.Skin.Drawings;
using Hearthmarch.Content.Skin.Painting;

namespace Hearthmarch.Content.Skin;

/// <summary>The pictures of the interface that are neither icons nor backgrounds.</summary>
public static class Artwork
{
    static readonly Sheet CloudSheet = new(320, 200, 2.5f);
    static readonly Sheet BannerSheet = new(800, 480);

    // How far the hand is pressed and how far the ripple has spread, frame by frame.
    static readonly (float Press, float Ripple)[] TapPoses =
        [(0, 0), (0.15f, 0), (0.55f, 0), (1, 0.1f), (1, 0.4f), (0.8f, 0.7f), (0.45f, 1), (0.12f, 0)];

    static readonly Lazy<Sprite[]> TapFrames = new(() =>
    [
        .. TapPoses.Select((pose, frame) =>
            Easel.PaintNow(new Sheet(100, 100, 2.4f), s => GuideDrawings.Tap(s, pose.Press, pose.Ripple), $"Tap{frame}")),
    ]);

    /// <summary>The frames of one tap.</summary>
    public static IReadOnlyList<Sprite> TappingHand => TapFrames.Value;

    /// <summary>The pivot that puts the hand's fingertip on its target.</summary>
    public static Vector2 FingertipPivot =>
        new(GuideDrawings.Fingertip.X / Sketch.Grid, 1 - GuideDrawings.Fingertip.Y / Sketch.Grid);

    /// <summary>The hand at rest on the glass, for a drag.</summary>
    public static Sprite Hand => Easel.Paint(new Sheet(100, 100, 2.4f), s => GuideDrawings.Tap(s, press: 1, ripple: 0));

    /// <summary>Points up the picture.</summary>
    public static Sprite QuestArrow => Easel.Paint(Sheet.LargeIcon, GuideDrawings.Arrow);

    public static Sprite QuestMarker => Easel.Paint(Sheet.LargeIcon, GuideDrawings.Marker);

    /// <summary>Black with a rounded hole, to be drawn sliced.</summary>
    public static Sprite SpotlightBox => Easel.Paint(Sheet.Sliced(100), s => GuideDrawings.Hole(s, corner: 36));

    public static Sprite SpotlightCircle => Easel.Paint(Sheet.LargeIcon, s => GuideDrawings.Hole(s, corner: 50));

    public static Sprite JoystickRing => Easel.Paint(Sheet.LargeIcon, PanelDrawings.JoystickRing);

    public static Sprite Cloud => Easel.Paint(CloudSheet, s => FlourishDrawings.Cloud(s, variant: 0));

    public static Sprite OtherCloud => Easel.Paint(CloudSheet, s => FlourishDrawings.Cloud(s, variant: 1));

    /// <summary>White rays, to be tinted and turned behind a prize.</summary>
    public static Sprite Sunburst => Easel.Paint(new Sheet(100, 100, 5), FlourishDrawings.Sunburst);

    public static Sprite Glow => Easel.Icon(s => s.Glow(Silhouette.Circle(50, 50, 50), Inks.White));

    public static Sprite VictoryBanner => Easel.Paint(BannerSheet, FlourishDrawings.Victory);

    public static Sprite DefeatBanner => Easel.Paint(BannerSheet, FlourishDrawings.Defeat);

    public static Sprite Logo => Easel.Paint(new Sheet(900, 680), TitleDrawings.Logo);

    /// <summary>Fills the upright screen.</summary>
    public static Sprite Splash => Easel.Paint(new Sheet(540, 960, 1.5f), ValleyDrawing.Draw);

    /// <summary>256 pixels square, in a texture of its own.</summary>
    public static Texture WindowIcon => Easel.Rasterize(new Sheet(100, 100, 2.56f), TitleDrawings.Arms);
}
