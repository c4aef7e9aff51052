using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Navigation;

/// <summary>Flat ground that figures can walk on, cut into triangles. It never changes, so runs can share one.</summary>
public sealed class WalkableArea
{
    const float CellSize = 4;

    readonly Vector2 min;
    readonly Vector2 max;
    readonly List<Patch>?[,] cells;

    WalkableArea(List<Patch> patches)
    {
        min = patches.Select(patch => patch.Min).Aggregate(Vector2.Min);
        max = patches.Select(patch => patch.Max).Aggregate(Vector2.Max);
        var (lastX, lastY) = CellOf(max);
        cells = new List<Patch>?[lastX + 1, lastY + 1];
        foreach (var patch in patches)
        {
            var ((fromX, fromY), (toX, toY)) = (CellOf(patch.Min), CellOf(patch.Max));
            for (var x = fromX; x <= toX; x++)
            {
                for (var y = fromY; y <= toY; y++)
                    (cells[x, y] ??= []).Add(patch);
            }
        }
    }

    /// <summary>
    /// The ground inside an outline that lies at least <paramref name="clearance"/> from its rim and every obstacle.
    /// </summary>
    /// <remarks>All shapes are polygons in (x, z); obstacles may overlap each other and the rim.</remarks>
    public static WalkableArea Bake(
        IReadOnlyList<Vector2> outline, IEnumerable<IReadOnlyList<Vector2>> obstacles, float clearance) =>
        new(AreaBaker.Bake(outline, obstacles, clearance));

    internal Spot? Nearest(Vector2 point, float maxDistance)
    {
        var outside = Vector2.Distance(point, Vector2.Clamp(point, min, max));
        if (!(outside <= maxDistance))
            return null;

        // Nearly every question is about a point on the ground or just off it, so the search starts small.
        var radius = outside;
        while (true)
        {
            var found = NearestWithin(point, MathF.Min(radius, maxDistance));
            if (found is not null || radius >= maxDistance)
                return found;
            radius = 2 * radius + 1;
        }
    }

    Spot? NearestWithin(Vector2 point, float radius)
    {
        Spot? nearest = null;
        var ((fromX, fromY), (toX, toY)) = (CellOf(point - new Vector2(radius)), CellOf(point + new Vector2(radius)));
        for (var x = fromX; x <= toX; x++)
        {
            for (var y = fromY; y <= toY; y++)
            {
                foreach (var patch in CollectionsMarshal.AsSpan(cells[x, y]))
                {
                    if (patch.Contains(point))
                        return new Spot(patch, point);
                    if (radius > 0 && patch.Nearest(point) is var rim && Vector2.Distance(rim, point) <= radius)
                        (nearest, radius) = (new Spot(patch, rim), Vector2.Distance(rim, point));
                }
            }
        }

        return nearest;
    }

    (int X, int Y) CellOf(Vector2 point)
    {
        var cell = (Vector2.Clamp(point, min, max) - min) / CellSize;
        return ((int)cell.X, (int)cell.Y);
    }
}
