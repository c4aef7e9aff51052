using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.Figures.Pieces;

/// <summary>A ring of a tube: its radius and height, and the colour from there on if that changes.</summary>
readonly record struct Band(float Radius, float Y, Color? Color)
{
    public static implicit operator Band((float Radius, float Y) at) => new(at.Radius, at.Y, null);

    public static implicit operator Band((float Radius, float Y, Color Color) at) => new(at.Radius, at.Y, at.Color);
}

/// <summary>A ring of a sweep: its centre and radius, and the colour from there on if that changes.</summary>
readonly record struct Knot(Vector3 Centre, float Radius, Color? Color)
{
    public static implicit operator Knot((float X, float Y, float Z, float Radius) at) =>
        new(new(at.X, at.Y, at.Z), at.Radius, null);

    public static implicit operator Knot((float X, float Y, float Z, float Radius, Color Color) at) =>
        new(new(at.X, at.Y, at.Z), at.Radius, at.Color);
}

/// <summary>Thrifty solids for figures, which come by the hundred: striped for free, and open at hidden ends.</summary>
static class Forms
{
    /// <summary>Rings about the Y axis from the bottom up. A radius of 0 closes an end.</summary>
    public static Shape Tube(int sides, params Band[] bands) =>
        Skin(Array.ConvertAll(bands, band => (Shapes.Circle(band.Radius, band.Y, sides), band.Color)));

    /// <summary>A tube that bends along a path: a horn, a plume, a neck.</summary>
    public static Shape Sweep(int sides, params Knot[] knots)
    {
        var side = Vector3.UnitX;
        return Skin([.. knots.Select((knot, i) =>
        {
            var along = Vector3.Normalize(knots[Math.Min(i + 1, knots.Length - 1)].Centre - knots[Math.Max(i - 1, 0)].Centre);
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var front = Vector3.Cross(side, along);
            return (
                Array.ConvertAll(Shapes.Circle(knot.Radius, 0, sides), at => knot.Centre + side * at.X + front * at.Z),
                knot.Color);
        })]);
    }

    /// <summary>A one-sided upright patch that faces front: an eye, a badge.</summary>
    public static Shape Decal(Color color, params (float X, float Y)[] outline) =>
        Shapes.Patch(color, Array.ConvertAll(outline, point => (point.X, -point.Y))).Tilt(90);

    /// <summary>A round decal.</summary>
    public static Shape Spot(float radius, Color color, int sides = 6) => Shapes.Disc(radius, color, sides).Tilt(90);

    /// <summary>A pointed, flattened bar up the Y axis, widest at its shoulder: a blade, a feather, an ear.</summary>
    public static Shape Leaf(float width, float length, Color color, float shoulder = 0.4f, float root = 0) =>
        Tube(4, (width * root / 2, 0, color), (width / 2, length * shoulder), (0, length)).Turn(45).Scaled(1, 1, 0.45f);

    /// <summary>The shape on a rider's bones, which follow those of the mount.</summary>
    public static Shape Riding(this Shape person, int mountBones, Vector3 seat) =>
        new Shape(person.Facets().Select(facet => facet with { Bone = facet.Bone + mountBones })).At(seat);

    /// <summary>A right-hand part on one bone and its mirror image on another.</summary>
    public static Shape Paired(this Shape right, int rightBone, int leftBone) =>
        right.OnBone(rightBone) + right.Mirrored().OnBone(leftBone);

    /// <summary>Lights the shape as if it leant toward the sky, so that a face or blade is bright from any side.</summary>
    public static Shape Sunny(this Shape shape) => new(shape.Facets().Select(facet =>
        facet.Map(corner => corner with { Normal = Vector3.Normalize(corner.Normal + 1.1f * Vector3.UnitY) })));

    public static Shape When(this Shape shape, bool condition) => condition ? shape : Shape.Empty;

    static Shape Skin((Vector3[] Ring, Color? Color)[] rings)
    {
        List<Facet> facets = [];
        var color = Color.White;
        for (var level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1].Ring, rings[level].Ring);
            color = rings[level - 1].Color ?? color;
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                if (high[i] != high[next])
                    facets.Add(Facet.Flat(low[i], high[i], high[next], color));
                if (low[i] != low[next])
                    facets.Add(Facet.Flat(low[i], high[next], low[next], color));
            }
        }

        return new(facets);
    }
}
