namespace Hearthmarch.Engine.Widgets;

/// <summary>Where the pointer is, how far it moved (or the wheel turned) and where it was pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that hears the pointer. Each kind of event goes to the nearest object, at or above the graphic that was
/// hit, which has a handler of that kind.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False passes the events on to the objects above.</summary>
    bool TakesPointer => true;
}

/// <summary>Hears the pointer go down and up.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, cancelled, or taken over by a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears a press that ends on the widget where it began.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer move while it is down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}
