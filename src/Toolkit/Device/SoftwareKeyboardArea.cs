namespace Velmo.Utils;

/// <summary>The part of the screen that an on-screen keyboard hides.</summary>
public static class SoftwareKeyboardArea
{
    /// <summary>In pixels. A desktop shows no such keyboard.</summary>
    public static int Height => 0;
}
