using System.Collections.Concurrent;
using SkiaSharp;

namespace Hearthmarch.Engine.Widgets;

/// <summary>One weight of the typeface and its measurements, in multiples of the font size. Shared by all threads.</summary>
public sealed class Font
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line down to its baseline; it puts capitals and digits in the middle of the line.</summary>
    public const float Baseline = (LineHeight + CapitalHeight) / 2;

    const float CapitalHeight = 0.727f;
    const float MeasuringSize = 256;

    static readonly Lazy<Font> Bold = new(() => new Font("Inter-Bold.ttf"));
    static readonly Lazy<Font> Medium = new(() => new Font("Inter-Medium.ttf"));

    readonly ConcurrentDictionary<char, float> advances = new();

    Font(string file) => Typeface = FontPackage.Load(file);

    public SKTypeface Typeface { get; }

    public static Font Of(FontWeight weight) => (weight == FontWeight.Bold ? Bold : Medium).Value;

    /// <summary>How far the pen moves for a character.</summary>
    public float Advance(char character) => advances.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    internal SKFont AtSize(float pixels) =>
        new(Typeface, pixels) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    float Measure(char character)
    {
        using var font = AtSize(MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    }
}
