/*
 * Plane geometry for outlines and lines, all resting on Side, whose sign tells on which hand of an
 * edge a point lies. Triangulate needs its corners anticlockwise, so an outline of unknown
 * direction must go through Anticlockwise first; Contains works with either direction.
 */
namespace Hearthmarch.Content.Models.Kit;

/// <summary>Flat, closed outlines that do not cross themselves.</summary>
public static class Outlines
{
    /// <summary>
    /// Returns the very array it was given when the order is already right, and a reversed copy
    /// otherwise.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // Sums to twice the signed area, which is negative for a clockwise outline.
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            area += Side(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        }

        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        // Each cut removes one corner, so n corners give n - 2 triangles. A full pass without an
        // ear ends the loop, which keeps a degenerate outline from running forever.
        for (var i = 0; left.Count >= 3 && i < left.Count; i++)
        {
            var (a, b, c) = (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            if (IsEar(a, b, c))
            {
                triangles.Add((a, b, c));
                left.Remove(b);
                // The loop's increment makes this 0, so the search starts again on the smaller
                // outline.
                i = -1;
            }
        }

        return triangles;

        // An ear turns left and holds no other remaining corner, not even on its edges.
        bool IsEar(int a, int b, int c) =>
            Side(outline[a], outline[b], outline[c]) > 0
            && !left.Exists(other => other != a && other != b && other != c
                && Side(outline[a], outline[b], outline[other]) >= 0
                && Side(outline[b], outline[c], outline[other]) >= 0
                && Side(outline[c], outline[a], outline[other]) >= 0);
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            // Counts the edges crossed by a ray toward +X; an odd count means inside. The strict
            // comparison on both ends counts a corner at exactly the point's height once, not
            // twice.
            if (corner.Y > point.Y != previous.Y > point.Y && Side(previous, corner, point) > 0 == corner.Y > previous.Y)
            {
                inside = !inside;
            }

            previous = corner;
        }

        return inside;
    }

    /// <summary>The distance from a point to an open line through the given corners.</summary>
    public static float Distance(ReadOnlySpan<Vector2> line, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (offset, leg) = (point - line[i - 1], line[i] - line[i - 1]);
            // Clamped to stay on the leg: for a leg from (0, 0) to (4, 0) and the point (6, 0), 24
            // / 16 = 1.5 becomes 1 and the distance is 2.
            var along = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, leg * along));
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive when the point lies left of the way: (0, 0),
    /// (1, 0), (0, 1) gives 1.
    /// </summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
