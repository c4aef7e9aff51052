namespace Hearthmarch.Toolkit.Layout;

/// <summary>The screen measured against the upright design size.</summary>
public static class ScreenUtils
{
    public const int ScreenHeightBase = 640;
    public const int ScreenWidthBase = 360;

    /// <summary>1 on a 9:16 screen, more on a taller one.</summary>
    public static float GetRateMutiply() => Screen.Size.Y / Screen.Size.X / ((float)ScreenHeightBase / ScreenWidthBase);

    /// <summary>Where a world point shows in a rectangle's own coordinates; zero when the rectangle is seen edge-on.</summary>
    public static Vector2 ConvertWorldToScreenPoint(AnchoredRect parentRect, Vector3 pos, Camera camera) =>
        parentRect.FromScreen(camera.View.WorldToScreen(pos).AsVector2()) ?? Vector2.Zero;

    /// <summary>The pixels that a rectangle's anchors would span on the full screen.</summary>
    public static Vector2 GetRectSizeDelta(AnchoredRect rectTransform) =>
        (rectTransform.AnchorMax - rectTransform.AnchorMin) * Screen.Size;
}
