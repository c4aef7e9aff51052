namespace Hearthmarch.Engine.Navigation;

/// <summary>One triangle of a walkable area, in (x, z).</summary>
sealed class Patch
{
    public const float Tolerance = 1e-4f;

    public Patch(Vector2 a, Vector2 b, Vector2 c)
    {
        if (Vector2.Dot(new PatchSide(a, b).Inward, c - a) < 0)
            (b, c) = (c, b);
        Sides = [new PatchSide(a, b), new PatchSide(b, c), new PatchSide(c, a)];
        (Min, Max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
    }

    public PatchSide[] Sides { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>Shared by all patches between which one can walk.</summary>
    public object? Region { get; set; }

    public bool Contains(Vector2 point) =>
        Sides[0].Depth(point) >= -Tolerance && Sides[1].Depth(point) >= -Tolerance && Sides[2].Depth(point) >= -Tolerance;

    /// <summary>The point itself when it is inside; otherwise the nearest one, a hair clear of the rim.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        const float Hair = 2e-3f;
        if (Contains(point))
            return point;

        var nearest = Sides[0].From;
        foreach (var side in Sides)
        {
            var candidate = side.At(side.Along(point));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        var centre = (Sides[0].From + Sides[1].From + Sides[2].From) / 3;
        return nearest + (centre - nearest).Limited(Hair);
    }
}
