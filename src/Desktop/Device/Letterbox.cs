namespace Hearthmarch.Desktop.Device;

/// <summary>Fits the upright picture into a window of any shape.</summary>
/// <param name="WindowPixels">The window's size in real pixels.</param>
/// <param name="Density">Real pixels to one unit of the desktop.</param>
public readonly record struct Letterbox(Vector2 WindowPixels, float Density)
{
    public const float Aspect = 9f / 16;

    /// <summary>The picture, in whole pixels from the window's bottom left.</summary>
    public Rect Picture => new(Vector2.Truncate((WindowPixels - Fit(WindowPixels)) / 2), Fit(WindowPixels));

    /// <summary>The largest upright size, in whole pixels, inside the given one.</summary>
    public static Vector2 Fit(Vector2 room) =>
        Vector2.Max(Vector2.One, Vector2.Round(Vector2.Min(room, new(room.Y * Aspect, room.X / Aspect))));

    /// <summary>From the desktop's units, counted from the window's top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        new Vector2(windowPoint.X * Density, WindowPixels.Y - windowPoint.Y * Density) - Picture.Min;
}
