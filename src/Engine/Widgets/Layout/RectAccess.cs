namespace Hearthmarch.Engine.Widgets;

/// <summary>Reaches a widget's rectangle, and converts between it and the screen.</summary>
public static class RectAccess
{
    extension(SceneObject self)
    {
        public AnchoredRect Rect =>
            self.Transform as AnchoredRect ?? throw new InvalidOperationException($"'{self.Path}' is no widget.");
    }

    extension(Component self)
    {
        public AnchoredRect Rect => self.Object.Rect;
    }

    extension(AnchoredRect self)
    {
        /// <summary>The upright box around the rectangle as it shows, in screen pixels.</summary>
        public Rect ScreenBounds => Placement.Of(self).ToScreen(self.Bounds);

        /// <summary>The screen pixel of a point of the rectangle's own space; by default, of its pivot.</summary>
        public Vector2 ToScreen(Vector2 localPoint = default) => Placement.Of(self).ToScreen(localPoint);

        /// <summary>The point of the rectangle's own space under a pixel; null when its plane is not seen there.</summary>
        public Vector2? FromScreen(Vector2 pixel) => Placement.Of(self).FromScreen(pixel);

        /// <summary>The world point of the rectangle's plane under a pixel.</summary>
        public Vector3? WorldFromScreen(Vector2 pixel) =>
            self.FromScreen(pixel) is { } local ? self.ToWorld(new Vector3(local, 0)) : null;
    }
}
