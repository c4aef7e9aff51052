namespace Hearthmarch.Engine.Navigation;

/// <summary>Questions about all the walkable ground of the run. Heights are ignored: the ground lies at 0.</summary>
public static class Walkable
{
    /// <summary>How far off the ground the end of a path may lie and still count as reached.</summary>
    const float PathEndReach = 2;

    const float CloseBy = 20;

    static readonly RunLocal<List<WalkableArea>> Areas = new(() => []);

    public static void Add(WalkableArea area) => Areas.Value.Add(area);

    public static void Remove(WalkableArea area) => Areas.Value.Remove(area);

    /// <summary>The walkable point nearest to a point, if there is one within the distance.</summary>
    public static Vector3? Nearest(Vector3 point, float maxDistance = float.MaxValue) =>
        SpotNear(point, maxDistance)?.Point.OnGround();

    public static bool HasCompletePath(Vector3 from, Vector3 to) =>
        SpotNear(from, PathEndReach) is { } start && SpotNear(to, PathEndReach) is { } end && start.IsConnectedTo(end);

    /// <summary>The corners of a way between two points, the last being its end; empty when there is none.</summary>
    public static IReadOnlyList<Vector3> PathBetween(Vector3 from, Vector3 to)
    {
        List<Vector2> corners = [];
        if (SpotNear(from, PathEndReach) is { } start && SpotNear(to, PathEndReach) is { } end && start.IsConnectedTo(end))
            PathSearch.Current.Find(start, end, corners);
        return [.. corners.AsEnumerable().Reverse().Select(corner => corner.OnGround())];
    }

    // Close by first: a far area would otherwise be searched from end to end before the one underfoot is asked.
    internal static Spot? SpotNear(Vector3 point, float maxDistance) =>
        (maxDistance > CloseBy ? SpotWithin(point, CloseBy) : null) ?? SpotWithin(point, maxDistance);

    static Spot? SpotWithin(Vector3 point, float maxDistance)
    {
        Spot? nearest = null;
        foreach (var area in Areas.Value)
        {
            if (area.Nearest(point.OnMap(), maxDistance) is { } spot)
                (nearest, maxDistance) = (spot, Vector2.Distance(spot.Point, point.OnMap()));
        }

        return nearest;
    }
}
