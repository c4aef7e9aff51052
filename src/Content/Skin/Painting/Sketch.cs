using SkiaSharp;

namespace Hearthmarch.Content.Skin.Painting;

/// <summary>
/// A drawing as a list of marks, back to front. Solid marks are lit from the upper left and share one thick outline,
/// which is what makes every piece of the skin look as if the same hand had drawn it.
/// </summary>
sealed class Sketch
{
    /// <summary>The side of the square on which an icon is drawn.</summary>
    public const float Grid = 100;

    readonly List<Mark> marks = [];
    SKMatrix placement = SKMatrix.Identity;

    /// <summary>The width of the line around the whole drawing; inner lines and shading go with it.</summary>
    public float Weight { get; set; } = 3.6f;

    /// <summary>A shaded, outlined body.</summary>
    public void Solid(Silhouette shape, SKColor ink) => Add(shape, ink.Lit(0.22f), ink, MarkKind.Solid);

    /// <summary>Plain colour with no outline.</summary>
    public void Flat(Silhouette shape, SKColor ink) => Add(shape, ink, ink, MarkKind.Flat);

    /// <summary>Colour that runs from top to bottom, with no outline.</summary>
    public void Flat(Silhouette shape, SKColor top, SKColor bottom) => Add(shape, top, bottom, MarkKind.Flat);

    /// <summary>Colour that fades from the middle of the shape to nothing at its rim.</summary>
    public void Glow(Silhouette shape, SKColor ink) => Add(shape, ink, ink.WithAlpha(0), MarkKind.Radial);

    public void Line(Silhouette line, float width, SKColor ink) => Flat(Silhouette.Pen(line, width), ink);

    /// <summary>A glint along a line.</summary>
    public void Shine(Silhouette line, float width = 4) => Line(line, width, Inks.White.Faint(0.75f));

    /// <summary>Draws an icon with its middle at the given spot; its lines keep this drawing's weight.</summary>
    public void Place(Action<Sketch> icon, float x, float y, float scale = 1, float degrees = 0)
    {
        var outer = placement;
        placement = outer
            .PreConcat(SKMatrix.CreateTranslation(x, y))
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale, MathF.Abs(scale)))
            .PreConcat(SKMatrix.CreateTranslation(-Grid / 2, -Grid / 2));
        icon(this);
        placement = outer;
    }

    public void PaintOn(SKCanvas canvas)
    {
        using var painter = new MarkPainter(canvas, Weight);
        marks.ForEach(painter.Surround);
        marks.ForEach(painter.Fill);
    }

    void Add(Silhouette shape, SKColor from, SKColor to, MarkKind kind) =>
        marks.Add(new Mark(shape.Transformed(placement).Path, from, to, kind));
}
