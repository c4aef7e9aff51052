using SkiaSharp;

namespace Hearthmarch.Content.Skin.Painting;

/// <summary>An outline to paint, y downward. A string converts to one as SVG path data.</summary>
readonly record struct Silhouette(SKPath Path)
{
    public static implicit operator Silhouette(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}"));

    /// <summary>Both shapes as one, with no seam between them.</summary>
    public static Silhouette operator +(Silhouette a, Silhouette b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    /// <summary>The first shape with the second cut out of it.</summary>
    public static Silhouette operator -(Silhouette a, Silhouette b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    /// <summary>What the two shapes have in common.</summary>
    public static Silhouette operator &(Silhouette a, Silhouette b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Silhouette Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Silhouette Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return new(builder.Detach());
    }

    public static Silhouette Box(float left, float top, float right, float bottom, float corner = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(left, top, right, bottom), corner, corner);
        return new(builder.Detach());
    }

    /// <summary>The area that a round pen covers along a line.</summary>
    public static Silhouette Pen(Silhouette line, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return new(pen.GetFillPath(line.Path, resScale: 4));
    }

    /// <summary>The shape grown a little, with its corners rounded off.</summary>
    public static Silhouette Soft(Silhouette shape, float radius) => shape + Pen(shape, radius * 2);

    /// <summary>A star whose first point is straight up.</summary>
    public static Silhouette Burst(float x, float y, int points, float outer, float inner)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(x + sin * radius, y - cos * radius);
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return new(builder.Detach());
    }

    public Silhouette Transformed(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new(moved);
    }

    public Silhouette Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Silhouette Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>The mirror image across the upright line at <paramref name="x"/>.</summary>
    public Silhouette Mirrored(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));
}
