/*
 * Moves a content rectangle inside this window and holds it to the window's edges. Drags, the
 * wheel and coasting go through ScrollBy, which returns the distance really moved. Drag events add
 * that distance to draggedThisFrame, and OnLateFrame turns the sum into a velocity, which Coast
 * carries on after release. A resize only raises needsSettling, and OnLateFrame then brings the
 * content back within its edges.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>A window on a larger rectangle, moved by dragging, flicking and the wheel.</summary>
public sealed class ScrollView : ClipArea, IDragHandler, IScrollHandler
{
    const float UnitsPerNotch = 120;
    /// <summary>
    /// Coasting keeps this share of its speed over a second, so 1000 units a second fall to about
    /// 173 after half a second.
    /// </summary>
    const float SpeedLeftAfterASecond = 0.03f;
    const float RestingSpeed = 15;
    /// <summary>
    /// Blend rate per second: a frame of 1/60 s goes a third of the way to the newest speed.
    /// </summary>
    const float SpeedSmoothing = 20;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    bool isDragging;
    bool needsSettling;

    public AnchoredRect? Content
    {
        get => field.IfAlive();
        set
        {
            field?.Resized -= Unsettle;
            field = value;
            field?.Resized += Unsettle;
            (velocity, needsSettling) = (default, true);
        }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool IsMoving => velocity != Vector2.Zero;

    bool IPointerHandler.TakesPointer => FreeAxes != Vector2.Zero;

    /// <summary>1 on each axis that scrolls and on which the content is larger than the window.</summary>
    Vector2 FreeAxes => Content is null ? default : new(
        Horizontal && ContentBounds.Width > this.Rect.Width ? 1 : 0,
        Vertical && ContentBounds.Height > this.Rect.Height ? 1 : 0);

    /// <summary>
    /// Brought into the window's space by applying the scale and position of the content and of
    /// each parent below this transform; rotation is not counted.
    /// </summary>
    Rect ContentBounds
    {
        get
        {
            var bounds = Content?.Bounds ?? default;
            for (Transform? node = Content; node is not null && node != Transform; node = node.Parent)
            {
                var scale = node.LocalScale.AsVector2();
                bounds = new Rect(bounds.Min * scale + node.LocalPosition.AsVector2(), bounds.Size * scale);
            }

            return bounds;
        }
    }

    /// <summary>Moves the content, no further than its edges allow, and gives how far it went.</summary>
    public Vector2 ScrollBy(Vector2 units)
    {
        var (window, content) = (this.Rect.Bounds, ContentBounds);
        var (toLowEdge, toHighEdge) = (window.Min - content.Min, window.Max - content.Max);
        // With a window from 0 to 100 and content from -50 to 150, a move is held between -50 and
        // 50. Larger content that has left a gap at an edge gets a range without zero, so even a
        // zero move closes the gap.
        var move = Vector2.Clamp(units * FreeAxes, Vector2.Min(toLowEdge, toHighEdge), Vector2.Max(toLowEdge, toHighEdge));
        // The clamp can turn zero into a move, so an axis that is switched off is masked again.
        move *= new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        Content?.AnchoredPosition += move;
        return move;
    }

    /// <summary>Back to the top left.</summary>
    public void ScrollToStart()
    {
        velocity = default;
        ScrollBy(new Vector2(1, -1) * ContentBounds.Size);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, velocity) = (true, default);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (this.Rect.FromScreen(pointer.Position) - this.Rect.FromScreen(pointer.Position - pointer.Delta) is { } units)
            draggedThisFrame += ScrollBy(units);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        // A plain wheel also moves a list that only runs sideways.
        var notches = FreeAxes.Y > 0 ? pointer.Delta : new Vector2(pointer.Delta.X - pointer.Delta.Y, 0);
        velocity = default;
        ScrollBy(-notches * UnitsPerNotch);
    }

    protected override void OnCreate() => this.Rect.Resized += Unsettle;

    protected override void OnDisable() => (isDragging, velocity) = (false, default);

    protected override void OnLateFrame()
    {
        // The smoothed speed sinks while a held finger rests, so a pause before release leaves
        // little to coast on.
        var seconds = GameTime.RealDelta;
        if (isDragging && seconds > 0)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, Maths.Clamp01(SpeedSmoothing * seconds));
        else if (IsMoving)
            Coast(seconds);
        else if (needsSettling)
            ScrollBy(Vector2.Zero);
        (draggedThisFrame, needsSettling) = (default, false);
    }

    void Coast(float seconds)
    {
        var isCaught = Input.IsPointerDown && Input.PressedObject?.Transform.IsUnder(Transform) == true;
        velocity *= MathF.Pow(SpeedLeftAfterASecond, seconds);
        // This also ends the coasting at an edge, where the distance moved is zero whatever the
        // velocity.
        if (isCaught || ScrollBy(velocity * seconds).Length() <= RestingSpeed * seconds)
            velocity = default;
    }

    void Unsettle() => needsSettling = true;
}
