/*
 * Draws a sketch's marks in two passes that share one pen and one fill. Sketch.PaintOn calls
 * Surround for every mark before Fill for any, so the fills hide the inner half of the strokes and
 * touching bodies get one common outline. Each method sets the width or shader it needs before
 * drawing, since the previous mark leaves its own behind.
 */
using SkiaSharp;

namespace Hearthmarch.Content.Skin.Painting;

enum MarkKind { Solid, Flat, Radial }

readonly record struct Mark(SKPath Path, SKColor From, SKColor To, MarkKind Kind);

/// <summary>Puts the marks of a <see cref="Sketch"/> on a canvas.</summary>
sealed class MarkPainter(SKCanvas canvas, float weight) : IDisposable
{
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint pen = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, Color = Inks.Outline };

    /// <summary>Paints a mark's share of the outer line, which is heavier underneath, as a shadow would be.</summary>
    public void Surround(Mark mark)
    {
        if (mark.Kind != MarkKind.Solid)
            return;

        // A stroke is centred on its path: at weight 3.6 it is 7.2 wide, and 3.6 of that shows
        // outside.
        pen.StrokeWidth = weight * 2;
        canvas.DrawPath(mark.Path, pen);
        DrawMoved(mark.Path, 0, weight * 0.55f, pen);
    }

    public void Fill(Mark mark)
    {
        if (mark.Kind == MarkKind.Solid)
            FillSolid(mark);
        else
            FillGraded(mark, 0, 0);
    }

    public void Dispose()
    {
        fill.Dispose();
        pen.Dispose();
    }

    // The body's own shape, slid toward the light, leaves a crescent of shade; slid away, it leaves a bright rim.
    void FillSolid(Mark mark)
    {
        pen.StrokeWidth = weight * 1.1f;
        canvas.DrawPath(mark.Path, pen);

        var bounds = mark.Path.TightBounds;
        // At weight 3.6 the shade is 4.14 deep, but a shape 10 across its narrow side gets 1.7, so
        // small parts are not swamped.
        var depth = MathF.Min(weight * 1.15f, MathF.Min(bounds.Width, bounds.Height) * 0.17f);
        canvas.Save();
        canvas.ClipPath(mark.Path, antialias: true);
        canvas.DrawColor(mark.To.Shaded(0.24f), SKBlendMode.SrcOver);
        FillGraded(mark, -depth * 0.55f, -depth);
        // The first clip is already fixed, so this moves only the shape cut out of it and leaves a
        // strip along the upper left.
        canvas.Translate(depth * 0.25f, depth * 0.5f);
        canvas.ClipPath(mark.Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Inks.White.Faint(0.45f), SKBlendMode.SrcOver);
        canvas.Restore();
    }

    void FillGraded(Mark mark, float x, float y)
    {
        using var shader = mark.From == mark.To ? null : Gradient(mark);
        // Opaque white lets the gradient through unchanged, as the paint's alpha would fade it.
        fill.Color = shader is null ? mark.From : Inks.White;
        fill.Shader = shader;
        DrawMoved(mark.Path, x, y, fill);
    }

    static SKShader Gradient(Mark mark)
    {
        var box = mark.Path.TightBounds;
        SKColor[] inks = [mark.From, mark.To];
        return mark.Kind == MarkKind.Radial
            ? SKShader.CreateRadialGradient(new(box.MidX, box.MidY), box.Width / 2, inks, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), inks, SKShaderTileMode.Clamp);
    }

    void DrawMoved(SKPath path, float x, float y, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
