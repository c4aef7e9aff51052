/*
 * Turns each shape's dimensions and a scale into a half size and a rounding radius: a box has no
 * rounding, a sphere nothing else, a capsule a vertical line with it.
 */
namespace Hearthmarch.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; set => Reshape(ref field, value); }

    protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    protected override (Vector3, float) Measure(Vector3 scale) =>
        (default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule that stands along its object's Y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    protected override (Vector3, float) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // At unit scale, height 2 and radius 0.5 give a half line of 0.5; height 0.8 gives 0, a
        // sphere.
        return (new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
