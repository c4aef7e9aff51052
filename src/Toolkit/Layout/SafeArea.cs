/*
 * Divides the safe area's corners by the screen size and uses the fractions as anchors, while a
 * side that is switched off keeps its present anchor.
 */
namespace Kovra.Common;

/// <summary>Fits the anchors of its rectangle to the screen's safe area, once, when it is created.</summary>
public sealed class SafeArea : Component
{
    public bool ApplyTop { get; init; } = true;

    public bool ApplyBot { get; init; } = true;

    public bool ApplyRight { get; init; } = true;

    public bool ApplyLeft { get; init; } = true;

    public static Rect GetSafeArea() => Screen.SafeArea;

    protected override void OnCreate()
    {
        if (Transform is not AnchoredRect panel)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
            Object.Destroy();
            return;
        }
        var area = GetSafeArea();
        // An all-zero area would pull the anchors together into one corner.
        if (area == default)
            return;
        // On a screen 2000 high, an area from 100 to 1900 gives 0.05 and 0.95.
        var (min, max) = (area.Min / Screen.Size, area.Max / Screen.Size);
        panel.AnchorMin = new Vector2(ApplyLeft ? min.X : panel.AnchorMin.X, ApplyBot ? min.Y : panel.AnchorMin.Y);
        panel.AnchorMax = new Vector2(ApplyRight ? max.X : panel.AnchorMax.X, ApplyTop ? max.Y : panel.AnchorMax.Y);
    }
}
