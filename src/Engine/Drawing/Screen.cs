namespace Hearthmarch.Engine.Drawing;

/// <summary>The surface that the game is shown on, in real pixels from its bottom left. The host keeps it up to date.</summary>
public static class Screen
{
    /// <summary>The picture stands for a phone's screen of this width, whatever its size on the desk.</summary>
    const float WidthInInches = 2.25f;
    const float BaselineDpi = 160;

    public static readonly Vector2 DefaultSize = new(540, 960);

    static readonly RunLocal<Vector2> SizeOfRun = new(() => DefaultSize);
    static readonly RunLocal<Rect?> SafeAreaOfRun = new();

    public static Vector2 Size
    {
        get => SizeOfRun.Value;
        set => SizeOfRun.Value = value;
    }

    /// <summary>The part that no notch or rounded corner hides; all of it unless it is set.</summary>
    public static Rect SafeArea
    {
        get => SafeAreaOfRun.Value ?? new(Vector2.Zero, Size);
        set => SafeAreaOfRun.Value = value;
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Dpi => Size.X / WidthInInches;

    /// <summary>Pixels to a density-independent unit, 360 of which span the screen.</summary>
    public static float Density => Dpi / BaselineDpi;
}
