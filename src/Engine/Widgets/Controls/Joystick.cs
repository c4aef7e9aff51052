namespace Hearthmarch.Engine.Widgets;

/// <summary>
/// A stick that appears where a finger lands on its rectangle, which needs a clear image to catch the pointer. The
/// movement keys work it too, but only while a finger could.
/// </summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    Vector2 home;

    /// <summary>A child, shown only while the stick is in use. The keys use it where the builder put it.</summary>
    public required AnchoredRect Base { get; init; }

    /// <summary>A child of the base.</summary>
    public required AnchoredRect Knob { get; init; }

    /// <summary>How far the knob travels for a full tilt, in canvas units.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>At most 1 long; zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>A finger is on the stick.</summary>
    public bool IsHeld { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!CanvasGroup.AllowsInput(Transform) || this.Rect.FromScreen(pointer.Position) is not { } point)
            return;

        IsHeld = true;
        Base.LocalPosition = new Vector3(point, 0);
        Tilt(Vector2.Zero, shown: true);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsHeld && this.Rect.FromScreen(pointer.Position) is { } point)
            Tilt(((point - Base.LocalPosition.AsVector2()) / Radius).Limited(1), shown: true);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Rest();

    protected override void OnCreate()
    {
        home = Base.AnchoredPosition;
        Rest();
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            return;

        var keys = Input.KeyDirection;
        var steers = keys != Vector2.Zero && CanvasGroup.AllowsInput(Transform)
            && HitTest.Reach<IPressHandler>(this.Rect) is not null;
        Tilt(steers ? keys : Vector2.Zero, shown: steers);
    }

    protected override void OnDisable() => Rest();

    void Rest()
    {
        IsHeld = false;
        Base.AnchoredPosition = home;
        Tilt(Vector2.Zero, shown: false);
    }

    void Tilt(Vector2 direction, bool shown)
    {
        Direction = direction;
        Knob.AnchoredPosition = direction * Radius;
        Base.Object.SetActive(shown);
    }
}
