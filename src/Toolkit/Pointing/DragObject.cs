/*
 * Init shapes the polygon area from the sprite's opaque pixels and subscribes to the relay's down
 * and drag events. A press stores the offset from the pointer to the object, and each drag adds it
 * back, so the sprite does not jump to the pointer. RemoveAllListener ends the subscriptions,
 * after which Init can run again.
 */
using Kovra.Common;

namespace Kovra.ActionLib;

/// <summary>
/// Lets the player drag a sprite across the plane z = 0, by the point at which it was taken. Its object needs a sprite view,
/// a polygon area and a pointer relay.
/// </summary>
public sealed class DragObject : Component
{
    bool isInit;
    Vector3 deltaVt;

    public bool IsInitAwake { get; init; } = true;

    public bool IsDragable { get; set; } = true;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public PointerRelay EventTrigger => Object.Require<PointerRelay>();

    public void Init()
    {
        if (isInit)
            return;

        Object.Require<PolygonArea>().Points = SpriteOutline.Of(Object.Require<SpriteView>());
        isInit = true;
        Master.AddEventTriggerListener(EventTrigger, PointerEventType.Down, OnPointerDown);
        Master.AddEventTriggerListener(EventTrigger, PointerEventType.Drag, OnDrag);
    }

    public void RemoveAllListener()
    {
        isInit = false;
        Master.RemoveEventTriggerListener(EventTrigger, PointerEventType.Down, OnPointerDown);
        Master.RemoveEventTriggerListener(EventTrigger, PointerEventType.Drag, OnDrag);
    }

    protected override void OnStart()
    {
        if (IsInitAwake)
            Init();
    }

    /// <summary>
    /// The third coordinate is the depth from the camera to z = 0: a camera at z = -10 gives 10.
    /// </summary>
    static Vector3? WorldPoint(PointerEvent pointer) =>
        Camera.Main is { } camera ? camera.View.ScreenToWorld(new(pointer.Position, -camera.Transform.Position.Z)) : null;

    void OnPointerDown(PointerEvent pointer)
    {
        if (IsDragable && WorldPoint(pointer) is { } point)
            deltaVt = Transform.Position - point;
    }

    void OnDrag(PointerEvent pointer)
    {
        // Without a main camera the point is null, and null plus the offset stays null, so the
        // drag is skipped.
        if (!IsDragable || WorldPoint(pointer) + deltaVt is not { } wanted)
            return;

        // A locked axis keeps its present coordinate, and depth never changes.
        var now = Transform.Position;
        Transform.Position = new(Horizontal ? wanted.X : now.X, Vertical ? wanted.Y : now.Y, now.Z);
    }
}
