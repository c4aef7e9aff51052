using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hearthmarch.Content.Skin.Painting;

/// <summary>The size of a picture in the units it is drawn in, and how many pixels it gets for each.</summary>
readonly record struct Sheet(float Width, float Height, float Density = 1, SpriteBorder Border = default)
{
    public static readonly Sheet Icon = new(Sketch.Grid, Sketch.Grid, 2);
    public static readonly Sheet LargeIcon = new(Sketch.Grid, Sketch.Grid, 3.2f);

    /// <summary>A square that stretches everywhere but within <paramref name="border"/> of its edges.</summary>
    public static Sheet Sliced(float side, float border) => new(side, side, Border: new SpriteBorder(border));

    /// <summary>A square that stretches along its middle lines only; a wider middle blurs when squeezed.</summary>
    public static Sheet Sliced(float side) => Sliced(side, side / 2 - 1);
}

/// <summary>Paints each picture of the skin once, when it is first asked for, on whichever thread asks.</summary>
static class Easel
{
    // Pictures any larger are rare and would waste the shared pages, so each gets a texture of its own.
    // They are never shown much below half their size, and so go without mipmaps, which are slow to make.
    const int LargestShared = 512;

    static readonly Atlas Shared = new(mipmaps: true);
    static readonly ConcurrentDictionary<(Action<Sketch>, string), Lazy<Sprite>> Painted = new();

    public static Sprite Icon(Action<Sketch> draw, [CallerMemberName] string name = "") => Paint(Sheet.Icon, draw, name);

    /// <summary>The drawing must capture nothing: it is part of the key under which the picture is kept.</summary>
    public static Sprite Paint(Sheet sheet, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Painted.GetOrAdd((draw, name), Later, sheet).Value;

    /// <summary>Paints at once and remembers nothing; for a caller that keeps the result.</summary>
    public static Sprite PaintNow(Sheet sheet, Action<Sketch> draw, string name)
    {
        var texture = Rasterize(sheet, draw);
        var sprite = Math.Max(texture.Width, texture.Height) > LargestShared ? new Sprite(texture.Settle()) : Shared.Add(texture);
        return sprite with { Name = name, Border = sheet.Border, PixelsPerUnit = sheet.Density };
    }

    static Lazy<Sprite> Later((Action<Sketch> Draw, string Name) picture, Sheet sheet) =>
        new(() => PaintNow(sheet, picture.Draw, picture.Name));

    public static Texture Rasterize(Sheet sheet, Action<Sketch> draw)
    {
        var (width, height) = ((int)MathF.Round(sheet.Width * sheet.Density), (int)MathF.Round(sheet.Height * sheet.Density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(sheet.Density);
        var sketch = new Sketch();
        draw(sketch);
        sketch.PaintOn(canvas);
        return new Texture(width, height, bitmap.Bytes);
    }
}
