namespace Hearthmarch.Toolkit.Layout;

/// <summary>
/// Spreads the active children over lines by their anchors, and sizes itself to hold them: rows from the top when it is
/// vertical, else columns from the left. It works only when asked to.
/// </summary>
public sealed class GridControlSize : Component
{
    // Along a line, as fractions: the first item's anchor, the step to the next, and the first anchor of the last line.
    float firstAnchor;
    float anchorsSpace;
    float firstAnchorOfLastLine;
    int lastLine;

    public bool IsVertical { get; set; }
    public int NumberOfItemInRow { get; set; } = 1;
    public int NumberOfItemInCol { get; set; } = 1;
    public float SpaceOfRow { get; set; }
    public float SpaceOfCol { get; set; }

    /// <summary>Room before the first item of a line and after its last, as a fraction of the line.</summary>
    public float MarginAnchor { get; set; }

    public int TopDistance { get; set; }
    public int LeftDistance { get; set; }
    public int BotDistance { get; set; }
    public int RightDistance { get; set; }
    public float HeightItem { get; set; }
    public float WidthItem { get; set; }

    /// <summary>The rectangle whose size delta the lines are measured against.</summary>
    public required AnchoredRect MainParent { get; init; }

    public bool IsConstWidth { get; set; }
    public float WidthOfContent { get; set; }
    public bool IsConstHeigh { get; set; }
    public float HeighOfContent { get; set; }

    /// <summary>Centres a last line that is not full.</summary>
    public bool IsAlignmentCenter { get; set; }

    int PerLine => Math.Max(IsVertical ? NumberOfItemInRow : NumberOfItemInCol, 1);

    float RealWidth => IsConstWidth ? WidthOfContent - MainParent.SizeDelta.X : WidthOfContent;

    float RealHeigh => IsConstHeigh ? HeighOfContent - MainParent.SizeDelta.Y : HeighOfContent;

    public void ResetAllItems()
    {
        this.Rect.Pivot = IsVertical ? new(0.5f, 1) : new(0, 0.5f);
        this.Rect.SetAnchors(IsVertical ? Vector2.UnitY : Vector2.Zero, IsVertical ? Vector2.One : Vector2.UnitY);
        List<AnchoredRect> items = [.. Transform.Children.OfType<AnchoredRect>()
            .Where(child => child.Object is { ActiveSelf: true, IsDestroyed: false })];
        if (items.Count == 0)
        {
            this.Rect.SizeDelta = Vector2.Zero;
            return;
        }

        MeasureLines(items.Count);
        foreach (var (index, item) in items.Index())
            SetAnchors(item, index);
    }

    /// <summary>Places one child, and sizes the grid to end with that child's line.</summary>
    public void SetAnchors(AnchoredRect child, int orderNumber)
    {
        var (line, place) = Math.DivRem(orderNumber, PerLine);
        var along = anchorsSpace * place + (IsAlignmentCenter && line == lastLine ? firstAnchorOfLastLine : firstAnchor);
        var anchor = IsVertical ? new Vector2(along, 1) : new Vector2(0, 1 - along);
        child.SetAnchors(anchor, anchor);
        if (IsVertical)
        {
            var top = TopDistance + (HeightItem + SpaceOfRow) * line;
            this.Rect.SizeDelta = new(RealWidth, top + HeightItem + BotDistance);
            child.AnchoredPosition = new(0, -top - HeightItem / 2);
        }
        else
        {
            var left = LeftDistance + (WidthItem + SpaceOfCol) * line;
            this.Rect.SizeDelta = new(left + WidthItem + RightDistance, RealHeigh);
            child.AnchoredPosition = new(left + WidthItem / 2, 0);
        }
    }

    void MeasureLines(int count)
    {
        var (item, length) = IsVertical
            ? (WidthItem, MainParent.SizeDelta.X - WidthOfContent)
            : (HeightItem, MainParent.SizeDelta.Y - HeighOfContent);
        firstAnchor = PerLine < 2 ? 0.5f : MarginAnchor + (length == 0 ? 0 : item / 2 / length);
        anchorsSpace = PerLine < 2 ? 0 : (1 - 2 * firstAnchor) / (PerLine - 1);
        (lastLine, var gapsInLastLine) = Math.DivRem(count - 1, PerLine);
        firstAnchorOfLastLine = 0.5f - anchorsSpace * gapsInLastLine / 2;
    }
}
