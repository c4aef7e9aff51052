namespace Hearthmarch.Services.Ads;

/// <summary>The strip that plays the part of a banner ad, with the panel into which a collapsible one expands.</summary>
public sealed class PlaceholderBanner : Component
{
    public const string TemplateName = "Placeholder banner";

    /// <summary>The height of the game's banner in canvas units; screens keep their controls above it.</summary>
    public const float CanvasHeight = 150;

    // Ad sizes are in density-independent units, 360 of which span the screen.
    const float ScreenWidth = 360;
    const float CanvasUnits = 3;

    internal static readonly Vector2 PortraitSize = new(ScreenWidth, CanvasHeight / CanvasUnits);
    internal static readonly Vector2 LandscapeSize = new(ScreenWidth, 32);

    public required AnchoredRect Strip { get; init; }

    /// <summary>Takes the strip's place while a collapsible ad is expanded.</summary>
    public required AnchoredRect Expansion { get; init; }

    public required Button Collapse { get; init; }

    internal static float Density => Screen.Size.X / ScreenWidth;

    internal void Arrange(AdPosition position, Vector2 size, bool isExpanded)
    {
        var (row, column) = Math.DivRem((int)position, 3);
        var corner = new Vector2(column, 2 - row) / 2;
        foreach (var rect in new[] { Strip, Expansion })
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (corner, corner, corner, Vector2.Zero);
        Strip.SizeDelta = size * CanvasUnits;
        Strip.Object.SetActive(!isExpanded);
        Expansion.Object.SetActive(isExpanded);
    }
}
