namespace Hearthmarch.Content.Models.Kit;

/// <summary>The solids that recipes start from. All stand on y = 0 around the Y axis, except where one says otherwise.</summary>
public static class Shapes
{
    public static Shape Group(params IEnumerable<Shape> parts) => Shape.Join(parts);

    /// <summary>One shape for each number from 0 up to the count.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Shape.Join(Enumerable.Range(0, count).Select(make));

    /// <summary>A box of 12 triangles; a taper under 1 narrows its top.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float taper = 1) =>
        Loft(color, Rectangle(width, depth, 0), Rectangle(width * taper, depth * taper, height));

    /// <summary>A box with its upright and top edges cut off: 44 triangles.</summary>
    public static Shape Bevelled(float width, float height, float depth, Color color, float bevel = 0.08f) => Loft(
        color,
        Octagon(width, depth, bevel, 0),
        Octagon(width, depth, bevel, height - bevel),
        Octagon(width - 2 * bevel, depth - 2 * bevel, bevel / 2, height));

    public static Shape Cylinder(float radius, float height, Color color, int sides = 8, float taper = 1) =>
        Lathe(color, sides, (radius, 0), (radius * taper, height));

    public static Shape Cone(float radius, float height, Color color, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>A ball centred on the origin, of 2 x sides x (bands - 1) triangles.</summary>
    public static Shape Ball(float radius, Color color, int sides = 7, int bands = 4) =>
        Lathe(color, sides, Arc(radius, -90, bands));

    public static Shape Dome(float radius, Color color, int sides = 8, int bands = 2) =>
        Lathe(color, sides, Arc(radius, 0, bands));

    /// <summary>Spins a profile, given from the bottom up, about Y and closes its ends. One flat side faces front.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>A plate with the given outline in the XY plane, its thickness centred on z = 0. It may be concave.</summary>
    public static Shape Extrude(float thickness, Color color, params (float X, float Y)[] outline)
    {
        var points = Outlines.Anticlockwise([.. outline.Select(point => new Vector2(point.X, -point.Y))]);
        return Loft(color, Level(-thickness / 2), Level(thickness / 2)).Tilt(90);

        Vector3[] Level(float y) => [.. points.Select(point => new Vector3(point.X, y, point.Y))];
    }

    /// <summary>A one-sided patch on the ground, facing up.</summary>
    public static Shape Patch(Color color, params (float X, float Z)[] outline)
    {
        var points = Outlines.Anticlockwise([.. outline.Select(point => new Vector2(point.X, point.Z))]);
        return new(Cap([.. points.Select(point => new Vector3(point.X, 0, point.Y))], color, up: true));
    }

    /// <summary>A one-sided disc on the ground, facing up.</summary>
    public static Shape Disc(float radius, Color color, int sides = 10) => new(Cap(Circle(radius, 0, sides), color, up: true));

    /// <summary>A one-sided upright rectangle of 2 triangles, facing front: an eye, a window pane, a stripe.</summary>
    public static Shape Panel(float width, float height, Color color) =>
        new Shape(Cap(Rectangle(width, height, 0), color, up: true)).Tilt(90).Up(height / 2);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 5, float taper = 1) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides, taper).Along(from, to);

    /// <summary>A square bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Box(thickness, Vector3.Distance(from, to), thickness, color).Along(from, to);

    /// <summary>Skins rings of equally many points, each anticlockwise seen from above, from the bottom up.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings)
    {
        List<Facet> facets = [.. Cap(rings[0], color, up: false), .. Cap(rings[^1], color, up: true)];
        for (var level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                facets.Add(Facet.Flat(low[i], high[i], high[next], color));
                facets.Add(Facet.Flat(low[i], high[next], low[next], color));
            }
        }

        facets.RemoveAll(facet => facet.Cross.LengthSquared() < 1e-14f);
        return new(facets);
    }

    public static Vector3[] Rectangle(float width, float depth, float y) =>
    [
        new(width / 2, y, -depth / 2), new(width / 2, y, depth / 2),
        new(-width / 2, y, depth / 2), new(-width / 2, y, -depth / 2),
    ];

    public static Vector3[] Circle(float radius, float y, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = new(-sin * radius, y, cos * radius);
        }

        return ring;
    }

    static Shape Along(this Shape upright, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var tilt = MathF.Atan2(float.Hypot(way.X, way.Z), way.Y);
        return upright.Placed(Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), tilt, 0)).At(from);
    }

    static Vector3[] Octagon(float width, float depth, float cut, float y)
    {
        var (x, z) = (width / 2, depth / 2);
        return
        [
            new(x - cut, y, -z), new(x, y, cut - z), new(x, y, z - cut), new(x - cut, y, z),
            new(cut - x, y, z), new(-x, y, z - cut), new(-x, y, cut - z), new(cut - x, y, -z),
        ];
    }

    static (float, float)[] Arc(float radius, float fromDegrees, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(band => float.SinCosPi(float.Lerp(fromDegrees, 90, (float)band / bands) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ];

    static IEnumerable<Facet> Cap(Vector3[] ring, Color color, bool up) =>
        Outlines.Triangulate([.. ring.Select(point => new Vector2(point.X, point.Z))])
            .Select(ear => Facet.Flat(ring[ear.A], ring[up ? ear.C : ear.B], ring[up ? ear.B : ear.C], color));
}
