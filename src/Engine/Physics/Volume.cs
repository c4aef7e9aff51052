namespace Hearthmarch.Engine.Physics;

/// <summary>
/// A turned box with a rounded skin. That one shape serves for all: a sphere is a point with a skin, a capsule or a
/// sweep is a line with one, and a box has none.
/// </summary>
readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Skin)
{
    const float Touching = 1e-4f;
    const int MostRefinements = 12;

    /// <summary>The radius of a sphere about the centre that holds the whole volume.</summary>
    public float Reach { get; } = HalfSize.Length() + Skin;

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Swept(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Rotations.Look(to - from), new Vector3(0, 0, Vector3.Distance(from, to) / 2), radius);

    /// <summary>How far a point lies outside the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, CorePointNearest(point)) - Skin;

    public bool Overlaps(in Volume other)
    {
        var reach = Reach + other.Reach;
        if (Vector3.DistanceSquared(Centre, other.Centre) > reach * reach)
            return false;

        // Both cores are convex, so stepping from each to the nearest point of the other closes in on their gap.
        var allowed = Skin + other.Skin + Touching;
        var (theirs, lastGap) = (other.Centre, float.MaxValue);
        for (var step = 0; step < MostRefinements; step++)
        {
            var mine = CorePointNearest(theirs);
            if (Vector3.DistanceSquared(mine, theirs) <= allowed * allowed)
                return true;

            theirs = other.CorePointNearest(mine);
            var gap = Vector3.Distance(mine, theirs);
            if (gap > lastGap - Touching)
                break;
            lastGap = gap;
        }

        return lastGap <= allowed;
    }

    Vector3 CorePointNearest(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Centre);
        return Centre + Rotation.Rotate(Vector3.Clamp(local, -HalfSize, HalfSize));
    }
}
