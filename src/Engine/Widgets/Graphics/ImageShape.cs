/*
 * Turns an image into textured quads. Paint picks the way: one quad for a simple image, a grid of
 * nine for a sliced one, a fan of wedges for a radial fill, and a shortened quad or grid for a
 * straight fill. Each way pairs a place in the widget's area with a fraction of the sprite, and
 * Corner joins the two into a vertex with colour and shine.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>Cuts an image into quads.</summary>
readonly ref struct ImageShape(Image image, Painter painter)
{
    const float ShinePeriod = 2;
    const float ShineSweepTime = 0.9f;
    const float ShineStrength = 0.55f;
    const float ShineSlant = 0.45f;
    const float ShineHalfWidth = 0.12f;

    readonly Painter painter = painter;
    readonly Sprite sprite = image.Shown;
    readonly Rect area = image.Area;
    readonly Color color = image.Color * image.Tint;

    public void Paint()
    {
        if (area.IsEmpty)
            return;

        var whole = new Rect(0, 0, 1, 1);
        if (image.Mode == ImageMode.Simple)
            Patch(area, whole);
        else if (image.Mode == ImageMode.Sliced)
            Sliced(area);
        else if (image.FillMethod == FillMethod.Radial)
            Pie(image.FillAmount);
        else
            Bar(image.FillMethod == FillMethod.Horizontal ? new(image.FillAmount, 1) : new(1, image.FillAmount));
    }

    // A bar with borders is shortened rather than cut, so that it keeps its rounded end.
    void Bar(Vector2 share)
    {
        // The bar grows from the lower left: a horizontal share of 0.3 shows the left 30 percent
        // of the area and, without borders, of the sprite.
        var shown = new Rect(area.Min, area.Size * share);
        if (sprite.Border == default)
            Patch(shown, new Rect(Vector2.Zero, share));
        else
            Sliced(shown);
    }

    void Sliced(Rect target)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // Room per border pixel on each axis; the tiny floor avoids dividing by zero where there
        // are no borders.
        var fit = target.Size / Vector2.Max(low + high, new(float.Epsilon));
        var scale = Vector2.Min(new(image.BorderScale / sprite.PixelsPerUnit), fit);
        // Borders that do not fit shrink both ways, to keep corners round; a bar that is nearly empty only gets shorter.
        var even = Math.Min(scale.X, scale.Y);
        // With 10 border pixels at each end, a plain scale of 1 and a target of 12 by 100, fit is
        // 0.6 by 5: a sliced image gets 0.6 on both axes, a filled one 0.6 by 1.
        scale = image.Mode == ImageMode.Filled ? scale with { X = even } : new(even);

        ReadOnlySpan<Vector2> points = [target.Min, target.Min + low * scale, target.Max - high * scale, target.Max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, low / sprite.Region.Size, Vector2.One - high / sprite.Region.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Patch(Cell(points, x, y), Cell(cuts, x, y));
        }
    }

    // Eight wedges, each ending on a corner or the middle of an edge.
    void Pie(float share)
    {
        const float wedge = 1f / 8;
        var middle = AtFraction(new(0.5f));
        // An eighth is exact in a float, so a full share gives eight wedges and no sliver; 0.3
        // gives two whole ones and a last from 0.25 to 0.3.
        for (var from = 0f; from < share; from += wedge)
        {
            var end = AtFraction(OnEdge(Math.Min(from + wedge, share)));
            // The repeated end folds the quad into a triangle.
            painter.Quad(sprite.Texture, middle, AtFraction(OnEdge(from)), end, end);
        }
    }

    static Vector2 OnEdge(float turn)
    {
        // Turns run clockwise from the top: 0 gives (0.5, 1) and 1/8 gives (1, 1). Dividing by the
        // longer component, which cannot be zero, pushes the circle out to the square.
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.FromCorners(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    void Patch(Rect target, Rect part)
    {
        if (target.IsEmpty)
            return;

        painter.Quad(
            sprite.Texture,
            Corner(target.Min, part.Min),
            Corner(new(target.X, target.Top), new(part.X, part.Top)),
            Corner(target.Max, part.Max),
            Corner(new(target.Right, target.Y), new(part.Right, part.Y)));
    }

    QuadVertex AtFraction(Vector2 fraction) => Corner(area.PointAt(fraction), fraction);

    QuadVertex Corner(Vector2 point, Vector2 fraction) =>
        painter.Corner(point, sprite.UvAt(fraction), color, image.Shine ? ShineAt(point) : default);

    Vector2 ShineAt(Vector2 point)
    {
        var slant = new Vector2(1, -ShineSlant);
        // Runs from 0 at the top left corner to 1 at the bottom right.
        var along = Vector2.Dot(point - new Vector2(area.X, area.Top), slant) / (area.Width + area.Height * ShineSlant);
        // After 0.9 seconds the lerp runs on past 1.12, which keeps the band off the image until
        // the period ends.
        var band = float.Lerp(-ShineHalfWidth, 1 + ShineHalfWidth, (float)(GameTime.RealNow % ShinePeriod) / ShineSweepTime);
        return new((along - band) / ShineHalfWidth, ShineStrength);
    }
}
