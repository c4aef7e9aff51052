using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>The icon over a free farmer, always facing the camera.</summary>
public sealed class IconAssignController : BaseEventBehaviour
{
    // After the farmer has turned for this frame, or the icon would swing with him.
    protected override void OnLateUpdateEvent()
    {
        if (Camera.Main is { } cam)
            Transform.Rotation = cam.Transform.Rotation;
    }
}
