/*
 * Paints sixteen shapes into one texture sheet and cuts a sprite for each. A painter maps a point
 * to a shade and an alpha: many work out a distance that is negative inside the shape, which Solid
 * or Rimmed turns into a crisp edge, while Haze takes a soft alpha directly. Static initialisers
 * run from top to bottom, so Painters must come first, then Sheet, which calls them, then the
 * sprites, which read both.
 */
namespace Hearthmarch.Content.Effects;

/// <summary>
/// The white shapes that particles are tinted from. They share one sheet, so a whole battle's effects are one draw.
/// </summary>
static class Motes
{
    const int Cell = 96;
    /// <summary>
    /// The sheet is square, so this is its number of rows too, and its 4 x 4 cells are just filled
    /// by the painters. A seventeenth shape needs a larger grid, or PaintSheet would not reach it.
    /// </summary>
    const int Columns = 4;

    // Each shape is painted over -1 to 1 with Y up, and keeps clear of the edge so that its neighbours do not bleed in.
    static readonly Func<Vector2, Color>[] Painters =
    [
        PaintGlow, PaintCloud, PaintTwinkle, PaintStar, PaintBurst, PaintStreak, PaintRing, PaintCrescent,
        PaintChip, PaintLeaf, PaintCross, PaintChevron, PaintBeam, PaintWheel, PaintSlip, PaintHalo,
    ];

    static readonly Texture Sheet = PaintSheet();

    public static readonly Sprite Glow = Cut(PaintGlow);
    public static readonly Sprite Cloud = Cut(PaintCloud);
    public static readonly Sprite Twinkle = Cut(PaintTwinkle);
    public static readonly Sprite Star = Cut(PaintStar);
    public static readonly Sprite Burst = Cut(PaintBurst);
    public static readonly Sprite Streak = Cut(PaintStreak);
    public static readonly Sprite Ring = Cut(PaintRing);
    public static readonly Sprite Crescent = Cut(PaintCrescent);
    public static readonly Sprite Chip = Cut(PaintChip);
    public static readonly Sprite Leaf = Cut(PaintLeaf);
    public static readonly Sprite Cross = Cut(PaintCross);
    public static readonly Sprite Chevron = Cut(PaintChevron);
    public static readonly Sprite Beam = Cut(PaintBeam);
    public static readonly Sprite Wheel = Cut(PaintWheel);
    public static readonly Sprite Slip = Cut(PaintSlip);
    public static readonly Sprite Halo = Cut(PaintHalo);

    static Color PaintGlow(Vector2 p) => Haze(Smooth(1 - p.Length() / 0.92f));

    static Color PaintCloud(Vector2 p)
    {
        static float Edge(Vector2 p) => MathF.Min(
            MathF.Min(Disc(p, 0, 0.22f, 0.6f), Disc(p, -0.44f, -0.12f, 0.44f)),
            MathF.Min(Disc(p, 0.46f, -0.08f, 0.42f), Disc(p, 0.04f, -0.36f, 0.46f)));

        // A point is in shade when the one 0.1 to its right and 0.2 below it lies outside the
        // cloud, which darkens a band along the lower right.
        var isUnderside = Edge(p + new Vector2(0.1f, -0.2f)) > 0;
        return Solid(Edge(p), isUnderside ? 0.85f : 1);
    }

    static Color PaintTwinkle(Vector2 p) =>
        Solid((MathF.Pow(MathF.Abs(p.X), 0.62f) + MathF.Pow(MathF.Abs(p.Y), 0.62f) - 0.94f) / 2);

    static Color PaintStar(Vector2 p) => Rimmed(Spikes(p, 5, 0.42f) - 0.08f);

    static Color PaintBurst(Vector2 p) => Solid(Spikes(p, 8, 0.36f));

    /// <summary>
    /// A wedge that narrows to a point at Y -0.9 and has a rounded head at 0.9.
    /// </summary>
    static Color PaintStreak(Vector2 p) =>
        Solid(MathF.Max(MathF.Abs(p.X) - (0.9f + p.Y) * 0.5f, p.Y - 0.9f + p.X * p.X * 0.5f) / 2);

    static Color PaintRing(Vector2 p) => Solid(MathF.Abs(p.Length() - 0.84f) - 0.055f);

    static Color PaintHalo(Vector2 p) => Haze(Solid(p.Length() - 0.9f).A * MathF.Pow(p.Length() / 0.9f, 4));

    /// <summary>
    /// A disc with a second, lower disc cut out of it; the alpha then fades towards the right, so
    /// the blade has a tail.
    /// </summary>
    static Color PaintCrescent(Vector2 p) =>
        Haze(Solid(MathF.Max(p.Length() - 0.9f, -Disc(p, 0.12f, -0.42f, 0.92f))).A * Smooth(0.95f - p.X * 0.9f));

    static Color PaintChip(Vector2 p)
    {
        var edge = MathF.Max(MathF.Max(p.Y + p.X * 0.3f - 0.62f, p.X - p.Y * 0.25f - 0.68f), -p.Y + p.X * 0.2f - 0.62f);
        edge = MathF.Max(edge, MathF.Max(-p.X - p.Y * 0.6f - 0.78f, -p.X + p.Y * 0.7f - 0.85f));
        return Solid(edge, p.Y > p.X * 0.4f ? 1 : p.X < -0.1f ? 0.84f : 0.68f);
    }

    /// <summary>
    /// Mirroring the point turns one circle into the overlap of two: a radius of 1.05 less the
    /// shift of 0.55 leaves a half-width of 0.5.
    /// </summary>
    static Color PaintLeaf(Vector2 p) => Solid(Disc(Vector2.Abs(p), -0.55f, 0, 1.05f), p.X < 0 ? 1 : 0.78f);

    static Color PaintCross(Vector2 p) => Rimmed(MathF.Min(Box(p, 0.68f, 0.14f), Box(p, 0.14f, 0.68f)) - 0.18f);

    static Color PaintChevron(Vector2 p) =>
        Rimmed(Box(new Vector2(p.X, p.Y + MathF.Abs(p.X) * 0.8f - 0.3f), 0.62f, 0.18f) - 0.16f);

    static Color PaintBeam(Vector2 p) => Haze(Smooth(1.3f - MathF.Abs(p.X) * 1.45f) * Smooth(1.2f - MathF.Abs(p.Y) * 1.3f));

    // Two rings with a wreath of beads between them.
    static Color PaintWheel(Vector2 p)
    {
        var rings = MathF.Min(MathF.Abs(p.Length() - 0.87f) - 0.03f, MathF.Abs(p.Length() - 0.57f) - 0.018f);
        return Solid(MathF.Min(rings, Disc(Folded(p, 10), 0, 0.715f, 0.07f)));
    }

    static Color PaintSlip(Vector2 p) => Solid(Box(p, 0.4f, 0.75f) - 0.08f, p.Y > p.X ? 1 : 0.86f);

    static float Disc(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new Vector2(x, y)) - radius;

    /// <summary>
    /// The first term measures the distance outside the box and the second the depth inside it.
    /// Callers subtract a margin from the result, which swells the box and rounds its corners.
    /// </summary>
    static float Box(Vector2 p, float halfWidth, float halfHeight)
    {
        var outside = Vector2.Abs(p) - new Vector2(halfWidth, halfHeight);
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0);
    }

    /// <summary>
    /// Measures from the straight line between a tip at 0.8 and a waist point half a slice round.
    /// Folding the point first lets that one line serve both sides of each spike.
    /// </summary>
    static float Spikes(Vector2 p, int count, float waist)
    {
        var tip = new Vector2(0, 0.8f);
        var (sin, cos) = MathF.SinCos(MathF.PI / count);
        var side = Vector2.Normalize(new Vector2(sin, cos) * waist - tip);
        return Vector2.Dot(Folded(p, count) - tip, new Vector2(-side.Y, side.X));
    }

    // Turns and mirrors a point into the slice just right of straight up, so that one slice repeats all the way round.
    static Vector2 Folded(Vector2 p, int slices)
    {
        // The remainder is the angle from the nearest slice's centre, and Abs mirrors it. With 5
        // slices of 72 degrees, 100 degrees becomes 28, and 50 becomes -22 and then 22.
        var (sin, cos) = MathF.SinCos(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / slices)));
        return new Vector2(sin, cos) * p.Length();
    }

    /// <summary>
    /// A cell is 2 units wide, so Cell / 2 is 48 pixels to a unit and the edge blends over one
    /// pixel: alpha is 0.5 on the outline, 1 from 1/96 inside and 0 from 1/96 outside.
    /// </summary>
    static Color Solid(float outside, float shade = 1) => new(shade, shade, shade, Maths.Clamp01(0.5f - outside * Cell / 2));

    /// <summary>
    /// Darkens a rim about 0.11 wide, some 5 pixels, to 0.62; deeper inside, the shade is 1.
    /// </summary>
    static Color Rimmed(float outside) => Solid(outside, float.Lerp(0.62f, 1, Solid(outside + 0.11f).A));

    static Color Haze(float alpha) => Color.White.WithAlpha(alpha);

    static float Smooth(float value) => Maths.Clamp01(value) is var x ? x * x * (3 - 2 * x) : 0;

    static Texture PaintSheet()
    {
        var painted = Texture.Paint(Cell * Columns, Cell * Columns, uv =>
        {
            var (x, y) = (uv.X * Columns, uv.Y * Columns);
            // The whole parts of x and y choose the painter and the fractions the point in its
            // cell. Y is flipped because rows count downwards while painters have Y up.
            return Painters[(int)y * Columns + (int)x](new Vector2(x % 1 * 2 - 1, 1 - y % 1 * 2));
        });
        return new Texture(painted.Width, painted.Height, painted.Pixels) { Mipmaps = true }.Settle();
    }

    /// <summary>
    /// Finds the cell by the painter's place in the list, as delegates made from the same static
    /// method are equal. A painter missing from Painters gives -1 and so a column left of the
    /// sheet.
    /// </summary>
    static Sprite Cut(Func<Vector2, Color> painter)
    {
        var (row, column) = Math.DivRem(Array.IndexOf(Painters, painter), Columns);
        return new Sprite(Sheet, new Rect(column * Cell, row * Cell, Cell, Cell));
    }
}
