/*
 * Keeps one combined delegate per event type, which the handler methods look up and call through
 * Pass. While enabled, the relay makes its object a handler of press, click and drag even with no
 * listeners, so those events stop here instead of reaching the objects above. As both click and
 * drag target, the object drags at the first movement and can still be clicked on release.
 */
namespace Hearthmarch.Engine.Widgets;

public enum PointerEventType { Down = 2, Up = 3, Click = 4, Drag = 5 }

/// <summary>Passes its object's pointer events on to plain callbacks.</summary>
public sealed class PointerRelay : Component, IPressHandler, IClickHandler, IDragHandler
{
    readonly Dictionary<PointerEventType, Action<PointerEvent>?> listeners = [];

    public void Add(PointerEventType type, Action<PointerEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) + listener;

    /// <summary>
    /// Taking off the last listener leaves a null entry, which Pass skips.
    /// </summary>
    public void Remove(PointerEventType type, Action<PointerEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) - listener;

    public void Clear(PointerEventType type) => listeners.Remove(type);

    public void Clear() => listeners.Clear();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Pass(PointerEventType.Down, pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Pass(PointerEventType.Up, pointer);

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Pass(PointerEventType.Click, pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Pass(PointerEventType.Drag, pointer);

    void Pass(PointerEventType type, PointerEvent pointer) => listeners.GetValueOrDefault(type)?.Invoke(pointer);
}
