namespace Velmo.UI.Alignment;

/// <summary>A rule for spreading the active children of a panel from its top down.</summary>
public abstract class TAlign
{
    public bool Logging { get; init; }

    public void Align(AnchoredRect panel)
    {
        List<AnchoredRect> children = [.. panel.Children.OfType<AnchoredRect>().Where(child => child.Object.IsActive)];
        if (children.Count == 0)
            return;

        var (spacing, top, bottom) = Share(panel.Height - children.Sum(child => child.Height), children.Count);
        if (Logging)
            Log.Info($"AlignByDetail spacing: {spacing}, paddingTop: {top}, paddingBottom: {bottom}");

        var edge = panel.Bounds.Top - top;
        foreach (var child in children)
        {
            child.LocalPosition = child.LocalPosition with { Y = edge - child.Bounds.Top };
            edge -= child.Height + spacing;
        }
    }

    /// <summary>Shares out the height that the children leave free.</summary>
    protected abstract (float Spacing, float Top, float Bottom) Share(float free, int count);
}
