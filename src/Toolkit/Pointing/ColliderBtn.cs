using Hearthmarch.Engine.Physics;
using Velmo.SharedAssets;

namespace Velmo.Runtime;

/// <summary>A button on the collider of a world object: pressed and released over it, and under no widget.</summary>
public sealed class ColliderBtn : Component
{
    readonly List<Collider> met = [];
    bool isPressed;

    public CallbackList OnClick { get; init; } = new();

    public bool IsPointerOverUIObject() => HitTest.All(Input.PointerPosition).Exists(hit => hit != Object);

    protected override void OnFrame()
    {
        // A press that went down on a panel is the panel's, even when the panel went away before this frame looked.
        if (Input.PointerWentDown)
            isPressed = (Input.PressedObject is null || Input.PressedObject == Object) && IsUnder(Input.PressPosition);
        if (!isPressed || Input.IsPointerDown)
            return;

        isPressed = false;
        if (Input.PointerWentUp && IsUnder(Input.PointerPosition) && !IsPointerOverUIObject())
            OnClick.Invoke();
    }

    protected override void OnDisable() => isPressed = false;

    bool IsUnder(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return false;
        var (origin, direction) = camera.View.ScreenToRay(pixel);
        return Colliders.FirstOnRay(origin, origin + direction * camera.Lens.Far, met)?.Object == Object;
    }
}
