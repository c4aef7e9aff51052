namespace Hearthmarch.Engine.Navigation;

/// <summary>The corners that an agent still has to round on its way to a destination.</summary>
sealed class Route
{
    // From the end back: the next corner is the last.
    readonly List<Vector2> corners = [];
    Spot end;

    public bool IsEmpty => corners.Count == 0;

    public bool IsOnLastLeg => corners.Count == 1;

    public void Clear() => corners.Clear();

    public void Plan(Spot from, Spot to)
    {
        if (!IsEmpty && to == end)
            return;

        end = to;
        PathSearch.Current.Find(from, to, corners);
    }

    /// <summary>
    /// The corner to head for: the farthest that has come into view, or a new one for a walker pushed off course.
    /// </summary>
    public Vector2 NextCorner(Spot from)
    {
        while (corners.Count > 1 && from.Sees(corners[^2]))
            corners.RemoveAt(corners.Count - 1);
        if (!from.Sees(corners[^1]))
            PathSearch.Current.Find(from, end, corners);
        return corners[^1];
    }

    public float LengthFrom(Vector2 point)
    {
        var length = 0f;
        for (var i = corners.Count - 1; i >= 0; point = corners[i--])
            length += Vector2.Distance(point, corners[i]);
        return length;
    }
}
