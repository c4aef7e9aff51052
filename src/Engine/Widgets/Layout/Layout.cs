namespace Hearthmarch.Engine.Widgets;

/// <summary>
/// Arranges the active children of a rectangle, at the end of any frame in which they or the rectangle changed.
/// </summary>
public abstract class Layout : Component
{
    static readonly RunLocal<List<Layout>> Waiting = new(StartQueue);

    readonly List<AnchoredRect> items = [];
    bool isWaiting;
    bool isArranging;

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they leave room over.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The rectangle takes the width that its children need.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The room inside the padding.</summary>
    protected Rect Room => Padding.Inside(this.Rect.Bounds);

    public void Rebuild()
    {
        (isWaiting, isArranging) = (false, true);
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is AnchoredRect { Object.ActiveSelf: true, IsDestroyed: false } child && IsLaidOut(child))
                items.Add(child);
        }

        Arrange(items);
        isArranging = false;
    }

    /// <summary>Whether the parent's layout sets a rectangle's length on an axis. It then wins over any wish to fit.</summary>
    internal static bool Dictates(AnchoredRect item, int axis) =>
        item.Parent?.Object.Get<Layout>() is { Enabled: true } layout && IsLaidOut(item) && layout.Sizes(item, axis);

    protected abstract bool Sizes(AnchoredRect item, int axis);

    protected abstract void Arrange(List<AnchoredRect> items);

    /// <summary>Fits the rectangle to its content where asked to, and gives the place that the content takes in it.</summary>
    protected Rect MakeRoom(Vector2 content)
    {
        if (FitWidth && !Dictates(this.Rect, axis: 0))
            this.Rect.Width = content.X + Padding.Total.X;
        if (FitHeight && !Dictates(this.Rect, axis: 1))
            this.Rect.Height = content.Y + Padding.Total.Y;
        return new Rect(Room.Min + (Room.Size - content) * Align.Point(), content);
    }

    /// <summary>Puts a child on an area of this rectangle, anchored to the top left so that its size is its own.</summary>
    protected void Place(AnchoredRect item, Rect area)
    {
        item.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        item.SizeDelta = area.Size;
        item.AnchoredPosition = area.PointAt(item.Pivot) - this.Rect.Bounds.PointAt(Vector2.UnitY);
    }

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Invalidate();
    }

    protected override void OnCreate()
    {
        this.Rect.Resized += Invalidate;
        this.Rect.ChildrenChanged += Invalidate;
    }

    protected override void OnEnable() => Invalidate();

    static bool IsLaidOut(AnchoredRect item) => item.Object.Get<LayoutItem>() is not { Ignored: true };

    static List<Layout> StartQueue()
    {
        FrameLoop.Add(FramePhase.Layout, RebuildWaiting);
        return [];
    }

    // Arranging one layout may unsettle its parent or its children, which then join the queue.
    static void RebuildWaiting()
    {
        const int mostInOneFrame = 10_000;
        var waiting = Waiting.Value;
        var done = 0;
        for (; done < waiting.Count && done < mostInOneFrame; done++)
        {
            if (waiting[done] is { isWaiting: true, IsDestroyed: false } layout)
                layout.Rebuild();
        }

        waiting.RemoveRange(0, done);
    }

    void Invalidate()
    {
        if (!IsActiveAndEnabled || isWaiting || isArranging)
            return;

        isWaiting = true;
        Waiting.Value.Add(this);
    }
}
