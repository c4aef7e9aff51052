namespace Hearthmarch.Engine.Drawing;

/// <summary>A camera at one moment: converts between world and screen, and knows what is in sight.</summary>
public readonly struct Viewpoint
{
    public static readonly Viewpoint Default = new(Vector3.Zero, Quaternion.Identity, Lens.Default, Screen.DefaultSize);

    // Half the picture's size at a depth d is halfSize + spread * d, which covers both kinds of lens.
    readonly Vector2 halfSize;
    readonly Vector2 spread;
    readonly Vector2 slant;

    public Viewpoint(Vector3 position, Quaternion rotation, Lens lens, Vector2 screenSize)
    {
        (Position, Lens, ScreenSize) = (position, lens, screenSize);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var shape = new Vector2(screenSize.X / screenSize.Y, 1);
        halfSize = shape * lens.HalfHeightAt(0);
        spread = shape * lens.HalfHeightAt(1) - halfSize;
        slant = Vector2.SquareRoot(Vector2.One + spread * spread);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Lens Lens { get; }
    public Vector2 ScreenSize { get; }

    /// <summary>From the world to clip space, with depth running from 0 to 1.</summary>
    public Matrix4x4 ToClip => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * (Lens.IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * halfSize.X, 2 * halfSize.Y, Lens.Near, Lens.Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(2 * spread.X * Lens.Near, 2 * spread.Y * Lens.Near, Lens.Near, Lens.Far));

    /// <summary>Pixels from the bottom left; Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = ToLocal(point);
        var half = HalfSizeAt(local.Z);
        var across = half.Y == 0 ? Vector2.Zero : local.AsVector2() / half;
        return new((across + Vector2.One) / 2 * ScreenSize, local.Z);
    }

    /// <summary>The world point under a pixel, at the distance Z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.AsVector2() / ScreenSize * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Position + Right * across.X + Up * across.Y + Forward * point.Z;
    }

    /// <summary>The line of sight through a pixel, from the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new(pixel, Lens.Near));
        return (origin, Vector3.Normalize(ScreenToWorld(new(pixel, Lens.Far)) - origin));
    }

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var reach = HalfSizeAt(local.Z) + slant * radius;
        return MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Y) <= reach.Y
            && local.Z + radius >= Lens.Near && local.Z - radius <= Lens.Far;
    }

    /// <summary>
    /// Whether any of a box may be in the picture: its outline on the screen is tested against the screen's,
    /// along the screen's sides and each of the box's edges, so that a box beside a corner is not let in.
    /// </summary>
    public bool Sees(in Bounds box)
    {
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var pixel = WorldToScreen(new(
                i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i < 4 ? box.Min.Z : box.Max.Z));
            if (pixel.Z <= 0)
                return true;

            corners[i] = pixel.AsVector2();
        }

        if (Apart(corners, Vector2.UnitX) || Apart(corners, Vector2.UnitY))
            return false;

        // An edge joins two corners that differ in one coordinate.
        for (var i = 0; i < corners.Length; i++)
        {
            for (var axis = 1; axis < corners.Length; axis *= 2)
            {
                var along = corners[i | axis] - corners[i];
                if ((i & axis) == 0 && along != Vector2.Zero && Apart(corners, new(-along.Y, along.X)))
                    return false;
            }
        }

        return true;
    }

    // Whether the screen and the points lie on either side of a line across the given direction.
    bool Apart(ReadOnlySpan<Vector2> points, Vector2 direction)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
            (low, high) = (MathF.Min(low, Vector2.Dot(point, direction)), MathF.Max(high, Vector2.Dot(point, direction)));

        var middle = Vector2.Dot(ScreenSize / 2, direction);
        var reach = Vector2.Dot(ScreenSize / 2, Vector2.Abs(direction));
        return high < middle - reach || low > middle + reach;
    }

    Vector2 HalfSizeAt(float depth) => halfSize + spread * depth;

    Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
