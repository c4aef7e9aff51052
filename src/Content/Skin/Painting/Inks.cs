using SkiaSharp;

namespace Hearthmarch.Content.Skin.Painting;

/// <summary>The paint box of the interface art.</summary>
static class Inks
{
    public static readonly SKColor
        Outline = 0xFF3B2314,
        White = 0xFFFFFFFF,
        Black = 0xFF000000,
        Parchment = 0xFFFBF1D8,
        Plaster = 0xFFF3E6C8,
        Tan = 0xFFE3C592,
        Timber = 0xFF8A5A35,
        Oak = 0xFFB9783F,
        Straw = 0xFFF0C765,
        Skin = 0xFFFFCB9E,
        Gold = 0xFFFFC93C,
        Orange = 0xFFFF8F26,
        Red = 0xFFE5483F,
        Purple = 0xFFA45BE6,
        Blue = 0xFF2F8BEE,
        Sky = 0xFF6FD3F7,
        Green = 0xFF5FC436,
        Grass = 0xFF7FBF4D,
        Steel = 0xFFDDE7F0,
        Slate = 0xFF9AA3AD,
        Night = 0xFF474463;

    static readonly SKColor Sunlight = 0xFFFFFBE0;
    static readonly SKColor Dusk = 0xFF3A1430;

    /// <summary>Toward warm light; plain white would make the colour chalky.</summary>
    public static SKColor Lit(this SKColor ink, float amount) => ink.Toward(Sunlight, amount);

    /// <summary>Toward a plum shadow; plain black would make the colour muddy.</summary>
    public static SKColor Shaded(this SKColor ink, float amount) => ink.Toward(Dusk, amount);

    /// <summary>The outline, with a trace of the colour it surrounds.</summary>
    public static SKColor Edge(this SKColor ink) => ink.Toward(Outline, 0.9f);

    public static SKColor Faint(this SKColor ink, float opacity) => ink.WithAlpha((byte)(opacity * byte.MaxValue));

    static SKColor Toward(this SKColor from, SKColor to, float amount)
    {
        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);
    }
}
