namespace Hearthmarch.Engine.Widgets;

/// <summary>A flat shape in the world that catches the pointer.</summary>
public sealed class PolygonArea : PointerArea
{
    /// <summary>The corners in order, in the object's XY plane.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    protected override float? DepthAt(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return null;

        var (origin, direction) = camera.View.ScreenToRay(pixel);
        var depth = Vector3.Dot(Transform.Position - origin, Transform.Forward) / Vector3.Dot(direction, Transform.Forward);
        return depth >= 0 && Contains(Transform.ToLocal(origin + direction * depth).AsVector2()) ? depth : null;
    }

    // A line from a point inside crosses the edge an odd number of times.
    bool Contains(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Points.Count; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Count]);
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return isInside;
    }
}
