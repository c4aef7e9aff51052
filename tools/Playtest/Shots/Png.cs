/*
 * Encodes a texture as an image file through SkiaSharp: Write has ToImage copy the pixels, and
 * InfoOf declares them as four bytes each, red first, with colour premultiplied by alpha.
 */
using SkiaSharp;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Carries textures over to the imaging library.</summary>
static class Png
{
    public static void Write(string path, Texture picture)
    {
        using var image = ToImage(picture);
        using var encoded = image.Encode();
        File.WriteAllBytes(path, encoded.AsSpan());
    }

    public static SKImage ToImage(Texture picture) => SKImage.FromPixelCopy(InfoOf(picture), picture.Pixels);

    public static SKImageInfo InfoOf(Texture picture) => new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
