namespace Hearthmarch.Toolkit.Common;

/// <summary>Measurements of a camera's view.</summary>
public static class CameraExtensions
{
    const float DefaultMargin = 0.2f;

    /// <summary>Half the size of the view at the near plane, plus a margin.</summary>
    public static Vector2 GetViewportExtentsWithMargin(this Camera camera, Vector2? margin = null) =>
        camera.Lens.HalfHeightAt(camera.Lens.Near) * new Vector2(Screen.Size.X / Screen.Size.Y, 1)
        + (margin ?? new(DefaultMargin));
}
