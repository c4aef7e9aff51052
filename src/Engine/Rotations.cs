namespace Hearthmarch.Engine;

/// <summary>Rotations in degrees. Euler angles turn about Z, then X, then Y.</summary>
public static class Rotations
{
    const float ToRadians = MathF.PI / 180;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * ToRadians);

    /// <summary>A turn about the vertical, clockwise when seen from above.</summary>
    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.OnMap().Length()), 0);

    /// <summary>The Euler angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float Upright = 0.99999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are one and the same turn.
        var radians = MathF.Abs(m.M32) > Upright
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians / ToRadians;
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) / ToRadians;

    /// <summary>Interpolates, staying between the two ends.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
