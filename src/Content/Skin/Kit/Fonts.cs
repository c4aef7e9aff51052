namespace Hearthmarch.Content.Skin;

/// <summary>How a label is written.</summary>
public sealed record TextStyle(float Size, Color Color, bool Outlined)
{
    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}

/// <summary>The ways text is written: white and outlined on colour or over the world, dark on parchment.</summary>
public static class Fonts
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallestSize = 30;

    public static readonly TextStyle Huge = new(96, Color.White, Outlined: true);
    public static readonly TextStyle Title = Huge.Sized(58);
    public static readonly TextStyle Button = Huge.Sized(48);
    public static readonly TextStyle Number = Huge.Sized(40);
    public static readonly TextStyle Caption = Huge.Sized(32);

    public static readonly TextStyle Heading = new(46, UiColors.Ink, Outlined: false);
    public static readonly TextStyle Body = Heading.Sized(38);
    public static readonly TextStyle Note = new(32, UiColors.FadedInk, Outlined: false);
}

/// <summary>The colours of text and of the veil behind a popup.</summary>
public static class UiColors
{
    public static readonly Color Ink = Color.Hex("#55331B");
    public static readonly Color FadedInk = Color.Hex("#85603C");
    public static readonly Color Outline = Color.Hex("#3B2314");

    /// <summary>A better figure, on parchment.</summary>
    public static readonly Color Gain = Color.Hex("#2E8F1C");

    /// <summary>A price that cannot be paid, on a dark or a light chip.</summary>
    public static readonly Color Short = Color.Hex("#FF6152");
    public static readonly Color Gold = Color.Hex("#FFD75E");
    public static readonly Color Veil = Color.Hex("#14101FB3");
}
