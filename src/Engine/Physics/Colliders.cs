namespace Hearthmarch.Engine.Physics;

/// <summary>Finds enabled colliders. Each query empties and fills the caller's list, and allocates nothing.</summary>
public static class Colliders
{
    public static void InSphere(Vector3 centre, float radius, List<Collider> found, LayerMask? layers = null) =>
        ColliderGrid.Current.Overlapping(Volume.Sphere(centre, radius), layers ?? LayerMask.All, found);

    public static void InBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> found, LayerMask? layers = null) =>
        ColliderGrid.Current.Overlapping(new Volume(centre, rotation, halfSize, 0), layers ?? LayerMask.All, found);

    /// <summary>Everything that a sphere touches on its way between two points.</summary>
    public static void AlongSweep(Vector3 from, Vector3 to, float radius, List<Collider> found, LayerMask? layers = null) =>
        ColliderGrid.Current.Overlapping(Volume.Swept(from, to, radius), layers ?? LayerMask.All, found);

    /// <summary>The collider that the line between two points meets first, or null; the list gets all that it meets.</summary>
    public static Collider? FirstOnRay(Vector3 from, Vector3 to, List<Collider> found, LayerMask? layers = null)
    {
        AlongSweep(from, to, 0, found, layers);
        Collider? first = null;
        var (direction, nearest) = ((to - from).Normalized(), float.MaxValue);
        foreach (var collider in found)
        {
            var distance = DistanceAlong(from, direction, collider.Volume);
            if (distance < nearest)
                (first, nearest) = (collider, distance);
        }

        return first;
    }

    // No surface is nearer than the gap, so stepping by it never overshoots.
    static float DistanceAlong(Vector3 from, Vector3 direction, in Volume volume)
    {
        const int Steps = 24;
        var distance = 0f;
        for (var step = 0; step < Steps; step++)
            distance += MathF.Max(volume.DistanceTo(from + direction * distance), 0);
        return distance;
    }
}
