namespace Hearthmarch.Content.Skin;

/// <summary>Turns its object as the main camera is turned.</summary>
sealed class CameraFacer : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
