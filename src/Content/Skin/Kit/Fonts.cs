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
