namespace Hearthmarch.Engine;

/// <summary>The few operations on numbers and vectors that the base library lacks.</summary>
public static class Maths
{
    const float Tiny = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, staying between the two ends.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>How far, from 0 to 1, a value lies between two ends.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.DistanceSquared(from, to) <= maxStep * maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>The direction of a vector; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : default;

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? Vector2.Normalize(vector) * maxLength : vector;

    /// <summary>The vector with its height taken away.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The (x, z) of a world point.</summary>
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The world point of an (x, z).</summary>
    public static Vector3 OnGround(this Vector2 place, float height = 0) => new(place.X, height, place.Y);
}
