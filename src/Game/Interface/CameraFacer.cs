using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Interface;

/// <summary>Something over a figure's head that stays turned to the camera.</summary>
public abstract class CameraFacer : BaseEventBehaviour
{
    // After the figure has turned for this frame, or this would swing with it.
    protected override void OnLateUpdateEvent()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
