namespace Hearthmarch.Engine.Widgets;

/// <summary>
/// A rectangle held by anchors in its parent's rectangle. A change reaches the children at once, so an idle screen
/// does no layout work at all.
/// </summary>
public sealed class AnchoredRect : Transform
{
    const float DefaultSide = 100;

    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 sizeDelta = new(DefaultSide);
    Vector2 anchoredPosition;

    // The point of the parent that the anchored position counts from.
    Vector2 anchorPoint;

    public event Action? Resized;

    /// <summary>A child came, went, was switched, resized or moved in the order.</summary>
    public event Action? ChildrenChanged;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is positioned, turned and scaled about, as a fraction of the own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size less the part that the anchors span.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors. It follows a move made through the plain transform.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() == anchorPoint + anchoredPosition
            ? anchoredPosition
            : LocalPosition.AsVector2() - anchorPoint;
        set => Apply(value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => Bounds.Size; set => SizeDelta = value - Span; }

    public float Width { get => Bounds.Width; set => SizeDelta = sizeDelta with { X = value - Span.X }; }

    public float Height { get => Bounds.Height; set => SizeDelta = sizeDelta with { Y = value - Span.Y }; }

    /// <summary>The rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Bounds { get; private set; } = Rect.Around(Vector2.Zero, new(DefaultSide));

    Rect ParentBounds => Parent is AnchoredRect parent ? parent.Bounds : default;

    Vector2 Span => ParentBounds.Size * (anchorMax - anchorMin);

    /// <summary>A new object that has a rectangle for its transform.</summary>
    public static SceneObject Create(string name) => new(name, new AnchoredRect());

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Apply(AnchoredPosition);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        Apply(min + sizeDelta * pivot);
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
    }

    /// <summary>
    /// The world point at a fraction of the rectangle: (0, 0) is its lower left corner, (1, 1) its upper right.
    /// </summary>
    public Vector3 WorldPointAt(Vector2 fraction) => ToWorld(new Vector3(Bounds.PointAt(fraction), 0));

    protected override void OnParentChanged(Transform? oldParent, bool keptWorld) =>
        Apply(keptWorld ? LocalPosition.AsVector2() - FindAnchorPoint() : AnchoredPosition);

    protected internal override void OnChildrenChanged() => ChildrenChanged?.Invoke();

    Vector2 FindAnchorPoint() => ParentBounds.PointAt(Vector2.Lerp(anchorMin, anchorMax, pivot));

    void Change(ref Vector2 stored, Vector2 value)
    {
        stored = value;
        Apply(AnchoredPosition);
    }

    void Apply(Vector2 position)
    {
        (anchoredPosition, anchorPoint) = (position, FindAnchorPoint());
        LocalPosition = new Vector3(anchorPoint + anchoredPosition, LocalPosition.Z);

        var (before, size) = (Bounds, Span + sizeDelta);
        Bounds = new Rect(-size * pivot, size);
        if (Bounds == before)
            return;

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is AnchoredRect child)
                child.Apply(child.AnchoredPosition);
        }

        Resized?.Invoke();
        (Parent as AnchoredRect)?.OnChildrenChanged();
    }
}
