namespace Hearthmarch.Engine.Navigation;

/// <summary>A best-first search from patch to patch, whose result is then pulled straight.</summary>
sealed class PathSearch
{
    /// <summary>How far a path stays from the corners that it rounds.</summary>
    const float CornerMargin = 0.15f;

    static readonly RunLocal<PathSearch> OfRun = new(() => new PathSearch());

    readonly PriorityQueue<Patch, float> open = new();
    readonly Dictionary<Patch, Arrival> arrivals = [];
    readonly HashSet<Patch> closed = [];

    public static PathSearch Current => OfRun.Value;

    /// <summary>Fills the list with the path's corners from its end back, so that the next to walk to is last.</summary>
    public void Find(Spot start, Spot end, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(end.Point);
        if (!start.IsConnectedTo(end) || start.Sees(end.Point) || !Search(start, end))
            return;

        // A crossing is a corner only when the one before it cannot see the corner after it.
        for (var arrival = arrivals[end.Patch]; arrival.From is { } before; arrival = arrivals[before])
        {
            if (!new Spot(before, arrivals[before].Point).Sees(corners[^1]))
                corners.Add(arrival.Point);
        }
    }

    /// <summary>Where a walker heading for the goal would cross a side.</summary>
    static Vector2 Crossing(PatchSide side, Vector2 from, Vector2 goal)
    {
        var (near, far) = (MathF.Abs(side.Depth(from)), MathF.Abs(side.Depth(goal)));
        return side.At(float.Lerp(side.Along(from), side.Along(goal), near / (near + far + Patch.Tolerance)), CornerMargin);
    }

    bool Search(Spot start, Spot end)
    {
        open.Clear();
        arrivals.Clear();
        closed.Clear();
        arrivals[start.Patch] = new Arrival(null, start.Point, 0);
        for (var patch = start.Patch; patch != end.Patch;)
        {
            if (closed.Add(patch))
                OpenNeighbours(patch, end.Point);
            if (!open.TryDequeue(out patch, out _))
                return false;
        }

        return true;
    }

    void OpenNeighbours(Patch patch, Vector2 goal)
    {
        var here = arrivals[patch];
        foreach (var side in patch.Sides)
        {
            if (side.Beyond is not { } next || closed.Contains(next))
                continue;

            var point = Crossing(side, here.Point, goal);
            var arrival = new Arrival(patch, point, here.Walked + Vector2.Distance(here.Point, point));
            if (arrivals.TryGetValue(next, out var known) && known.Estimate(goal) <= arrival.Estimate(goal))
                continue;

            arrivals[next] = arrival;
            open.Enqueue(next, arrival.Estimate(goal));
        }
    }

    readonly record struct Arrival(Patch? From, Vector2 Point, float Walked)
    {
        public float Estimate(Vector2 goal) => Walked + Vector2.Distance(Point, goal);
    }
}
