namespace Hearthmarch.Desktop.Rendering;

/// <summary>Where the sun stands and shadows fall. Rectangles here lie on the ground: their Y is the world's Z.</summary>
static class Sun
{
    /// <summary>The shadow map tells heights apart up to this many units.</summary>
    public const float TallestCaster = 16;

    /// <summary>High on the left and a little behind the camera, so that the walls in view are lit.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new(-0.58f, 0.77f, -0.26f));

    /// <summary>The ground that a caster's shadow can reach.</summary>
    public static Rect ShadowOf(in ShadowCaster caster)
    {
        var box = caster.Mesh.Bounds.Transformed(caster.ToWorld);

        // Shadows fall toward greater X and Z, so the box's least and greatest corners bound them.
        return Rect.FromCorners(OntoGround(box.Min), OntoGround(box.Max));
    }

    static Vector2 OntoGround(Vector3 point)
    {
        var landed = point - Direction * (point.Y / Direction.Y);
        return new(landed.X, landed.Z);
    }
}
