using SkiaSharp;

namespace Hearthmarch.Engine.Widgets;

/// <summary>A weight at a size in pixels, swollen by an outline width or not at all.</summary>
readonly record struct GlyphFace(FontWeight Weight, float Pixels, float Outline);

/// <summary>A painted character, and its lower left corner in pixels from the pen.</summary>
sealed record Glyph(Sprite Sprite, Vector2 Offset);

/// <summary>White characters, painted when they are first drawn. Each run has its own, so no two threads share one.</summary>
sealed class GlyphAtlas
{
    /// <summary>How many positions between two pixels a character is painted for.</summary>
    public const int Phases = 3;

    const int Margin = 1;

    // Resizing the window leaves sizes behind that nobody asks for again; past this many pixels the atlas starts afresh.
    const int MostPixels = 6_000_000;

    static readonly RunLocal<GlyphAtlas> Instance = new(() => new GlyphAtlas());

    readonly Dictionary<(GlyphFace, char, int), Glyph?> glyphs = [];
    Atlas pages = new();
    int paintedPixels;

    public static GlyphAtlas Current => Instance.Value;

    /// <summary>Null for a character without ink.</summary>
    public Glyph? Find(GlyphFace face, char character, int phase)
    {
        if (glyphs.TryGetValue((face, character, phase), out var glyph))
            return glyph;

        if (paintedPixels > MostPixels)
        {
            glyphs.Clear();
            (pages, paintedPixels) = (new Atlas(), 0);
        }

        return glyphs[(face, character, phase)] = Paint(face, character, phase);
    }

    Glyph? Paint(GlyphFace face, char character, int phase)
    {
        using var font = Font.Of(face.Weight).AtSize(face.Pixels);
        using var path = font.GetTextPath([character], new SKPoint((float)phase / Phases, 0));
        if (path.IsEmpty)
            return null;

        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, face.Outline + Margin, face.Outline + Margin), outwards: true);
        using var bitmap = new SKBitmap(ink.Width, ink.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-ink.Left, -ink.Top);
        canvas.DrawPath(path, paint);
        if (face.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * face.Outline, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        paintedPixels += ink.Width * ink.Height;
        return new Glyph(pages.Add(ink.Width, ink.Height, bitmap.GetPixelSpan()), new Vector2(ink.Left, -ink.Bottom));
    }
}
