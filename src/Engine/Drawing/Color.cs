using System.Globalization;

namespace Hearthmarch.Engine.Drawing;

/// <summary>A colour as it shows on screen, each channel from 0 to 1, not multiplied by its alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Reads <c>#RGB</c>, <c>#RRGGBB</c> or <c>#RRGGBBAA</c>; the hash is optional.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a hex colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        if (digits.Length is not (3 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        color = digits.Length switch
        {
            3 => new((value >> 8) / 15f, ((value >> 4) & 15) / 15f, (value & 15) / 15f),
            6 => FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value),
            _ => FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value),
        };
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Mixes two colours; <paramref name="t"/> is held between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Math.Clamp(t, 0, 1)));

    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves part of the way to black, keeping the alpha.</summary>
    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Moves part of the way to white, keeping the alpha.</summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);
}
