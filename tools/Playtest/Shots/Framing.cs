namespace Hearthmarch.Playtest.Shots;

/// <summary>Finds the view that shows models as large as they fit.</summary>
public static class Framing
{
    /// <summary>How far back the camera stands, which changes nothing in a view without perspective.</summary>
    public const float Distance = 60;

    /// <summary>A view to the north without perspective, looking down by <paramref name="pitch"/> degrees.</summary>
    public static Viewpoint Around(IEnumerable<SceneObject> models, float pitch, Vector2 screenSize, float margin = 0.04f)
    {
        var rotation = Rotations.Euler(pitch, 0, 0);
        var points = models
            .SelectMany(model => model.AllInTree<MeshView>(includeInactive: false))
            .SelectMany(view => view.WorldPoints())
            .Select(point => Quaternion.Conjugate(rotation).Rotate(point))
            .DefaultIfEmpty()
            .ToList();
        var box = Bounds.FromCorners(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var halfHeight = MathF.Max(box.Extents.Y, box.Extents.X * screenSize.Y / screenSize.X) * (1 + margin);
        var lens = Lens.Default with { OrthographicSize = halfHeight > 0 ? halfHeight : 1 };
        return new(rotation.Rotate(box.Center - Vector3.UnitZ * Distance), rotation, lens, screenSize);
    }
}
