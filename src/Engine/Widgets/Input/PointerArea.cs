namespace Hearthmarch.Engine.Widgets;

/// <summary>Lets an object of the world hear the pointer as a widget does, wherever no widget covers it.</summary>
public abstract class PointerArea : Component
{
    static readonly RunLocal<List<PointerArea>> Areas = new(() => []);

    internal static SceneObject? Nearest(Vector2 pixel)
    {
        var (nearest, least) = (default(SceneObject), float.PositiveInfinity);
        foreach (var area in Areas.Value)
        {
            if (area.DepthAt(pixel) is { } depth && depth <= least)
                (nearest, least) = (area.Object, depth);
        }

        return nearest;
    }

    /// <summary>How far from the camera the area is at a pixel; null where it is not.</summary>
    protected abstract float? DepthAt(Vector2 pixel);

    protected override void OnEnable() => Areas.Value.Add(this);

    protected override void OnDisable() => Areas.Value.Remove(this);
}
