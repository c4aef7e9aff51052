namespace Hearthmarch.Engine.Widgets;

/// <summary>Children side by side, from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Children one under another, from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Children in one line along an axis, each keeping its own size.</summary>
public abstract class LineLayout(int along) : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Children take the whole height of a row, or the whole width of a column.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    int Across => 1 - along;

    protected override bool Sizes(AnchoredRect item, int axis) => axis == along ? GrowOf(item) > 0 : Stretch;

    protected override void Arrange(List<AnchoredRect> items)
    {
        var gaps = Spacing * Math.Max(items.Count - 1, 0);
        ShareRoom(items, gaps);

        var content = Vector2.Zero;
        content[along] = gaps;
        foreach (var item in items)
        {
            content[along] += item.Size[along];
            content[Across] = Math.Max(content[Across], item.Size[Across]);
        }

        // Measured first: making room would resize any child that is still anchored to the edges.
        foreach (var item in items)
            Place(item, item.Bounds);
        var area = MakeRoom(content);
        var used = 0f;
        foreach (var item in items)
        {
            var corner = area.Min + (area.Size - item.Size) * Align.Point();
            corner[along] = along == 0 ? area.X + used : area.Top - used - item.Height;
            Place(item, new Rect(corner, item.Size));
            used += item.Size[along] + Spacing;
        }
    }

    static float GrowOf(AnchoredRect item) => item.Object.Get<LayoutItem>()?.Grow ?? 0;

    static void SetLength(AnchoredRect item, int axis, float length)
    {
        if (axis == 0)
            item.Width = length;
        else
            item.Height = length;
    }

    void ShareRoom(List<AnchoredRect> items, float gaps)
    {
        var (spare, shares) = (Room.Size[along] - gaps, 0f);
        foreach (var item in items)
        {
            if (Stretch)
                SetLength(item, Across, Room.Size[Across]);
            shares += GrowOf(item);
            spare -= GrowOf(item) > 0 ? 0 : item.Size[along];
        }

        foreach (var item in items)
        {
            if (GrowOf(item) > 0)
                SetLength(item, along, Math.Max(spare, 0) * GrowOf(item) / shares);
        }
    }
}
