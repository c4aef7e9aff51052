/*
 * Copies a vector with some components shifted or replaced, and tests distances, in the same way
 * for two and three dimensions.
 */
namespace Hearthmarch.Toolkit.Common;

/// <summary>Changes single components of a 2D vector.</summary>
public static class Vector2Extensions
{
    public static Vector2 Add(this Vector2 vector, float x = 0, float y = 0) => vector + new Vector2(x, y);

    /// <summary>
    /// A null component keeps the vector's own value, so zero can still be set: (3, 4) with y: 0
    /// gives (3, 0).
    /// </summary>
    public static Vector2 With(this Vector2 vector, float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

    public static bool InRangeOf(this Vector2 current, Vector2 target, float range) =>
        Vector2.DistanceSquared(current, target) <= range * range;
}

/// <summary>Changes single components of a 3D vector.</summary>
public static class Vector3Extensions
{
    public static Vector3 Add(this Vector3 vector, float x = 0, float y = 0, float z = 0) => vector + new Vector3(x, y, z);

    public static Vector3 With(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>
    /// Compares squares, which spares a square root; a target exactly at the range counts as
    /// inside.
    /// </summary>
    public static bool InRangeOf(this Vector3 current, Vector3 target, float range) =>
        Vector3.DistanceSquared(current, target) <= range * range;
}
