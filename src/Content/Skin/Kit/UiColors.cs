namespace Hearthmarch.Content.Skin;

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
