namespace Hearthmarch.Engine.Particles;

/// <summary>Where an effect's particles are when its object moves.</summary>
public enum Anchoring
{
    /// <summary>Where the effect was started.</summary>
    Stays,

    /// <summary>With the object.</summary>
    Follows,

    /// <summary>Each where the object was at its birth.</summary>
    Trails,
}

/// <summary>The directions in which particles leave: level with the ground, upright like a wheel, or every way.</summary>
public enum Outward { Ring, Wheel, Ball }

/// <summary>
/// How a particle is turned: to the camera, flat on the ground, or to the camera with its top leading its motion.
/// </summary>
public enum Facing { Camera, Ground, Motion }

/// <summary>A figure that each particle draws for itself from between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

/// <summary>A factor over a particle's life: it springs from its start to 1 at the share given, then sinks to its end.</summary>
public readonly record struct Course(float Start, float FullAt, float End)
{
    public static readonly Course Steady = new(1, 0.5f, 1);

    public float At(float share) => share < FullAt
        ? float.Lerp(1, Start, Square(1 - share / FullAt))
        : float.Lerp(1, End, Square(Maths.InverseLerp(FullAt, 1, share)));

    static float Square(float value) => value * value;
}
