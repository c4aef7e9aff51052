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
    const float StripAspect = 3;

    internal static readonly Vector2 PortraitSize = new(ScreenWidth, CanvasHeight / CanvasUnits);
    internal static readonly Vector2 LandscapeSize = new(ScreenWidth, 32);

    public required AnchoredRect Strip { get; init; }

    /// <summary>Takes the strip's place while a collapsible ad is expanded.</summary>
    public required AnchoredRect Expansion { get; init; }

    public required Button Collapse { get; init; }

    /// <summary>Takes the strip's place in a view that is not much wider than it is tall.</summary>
    public required AnchoredRect Rectangle { get; init; }

    internal void Arrange(AdPosition position, Vector2 size, bool isExpanded)
    {
        var (row, column) = Math.DivRem((int)position, 3);
        var corner = new Vector2(column, 2 - row) / 2;
        var look = ShowOnly(isExpanded ? Expansion : LookFor(size));
        (look.AnchorMin, look.AnchorMax, look.Pivot, look.AnchoredPosition) = (corner, corner, corner, Vector2.Zero);
        if (!isExpanded)
            look.SizeDelta = size * CanvasUnits;
    }

    /// <summary>Centres the ad in some pixels of the screen, as large as they allow.</summary>
    internal void FitInto(Rect frame)
    {
        var unitsPerPixel = CanvasUnits / Screen.Density;
        var look = ShowOnly(LookFor(frame.Size));
        var fit = frame.Size * unitsPerPixel / look.SizeDelta;
        (look.AnchorMin, look.AnchorMax, look.Pivot) = (Vector2.Zero, Vector2.Zero, new(0.5f));
        (look.AnchoredPosition, look.LocalScale) = (frame.Center * unitsPerPixel, new(MathF.Min(fit.X, fit.Y)));
    }

    AnchoredRect LookFor(Vector2 size) => size.X > StripAspect * size.Y ? Strip : Rectangle;

    AnchoredRect ShowOnly(AnchoredRect look)
    {
        foreach (var rect in new[] { Strip, Expansion, Rectangle })
            rect.Object.SetActive(rect == look);
        return look;
    }
}
