namespace Hearthmarch.Desktop.Device;

/// <summary>A window's size in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 100;
    public const int Largest = 8192;

    /// <summary>Reads a size such as <c>540x960</c>; null for anything else.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new(width, height)
            : null;

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
