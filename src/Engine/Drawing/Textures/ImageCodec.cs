/*
 * Converts between textures and encoded pictures through SkiaSharp, describing pixels in both
 * directions as four-byte RGBA multiplied by alpha, so that both sides agree on the layout.
 */
using SkiaSharp;

namespace Hearthmarch.Engine.Drawing;

/// <summary>Carries textures to and from picture files and the imaging library.</summary>
public static class ImageCodec
{
    public static byte[] EncodePng(Texture picture)
    {
        using var image = ToImage(picture);
        using var encoded = image.Encode();
        return encoded.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Texture Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // An unknown format gives no codec, and a file cut short gives a result other than
        // Success; both are refused, so no half-read picture gets out.
        if (codec is null
            || codec.GetPixels(InfoOf(codec.Info.Width, codec.Info.Height), out var pixels) != SKCodecResult.Success)
            throw new InvalidDataException("The data is not a picture.");
        return new Texture(codec.Info.Width, codec.Info.Height, pixels) { Mipmaps = true };
    }

    /// <summary>
    /// The image holds its own copy of the pixels, and the caller must dispose of it.
    /// </summary>
    public static SKImage ToImage(Texture picture) => SKImage.FromPixelCopy(InfoOf(picture), picture.Pixels);

    public static SKImageInfo InfoOf(Texture picture) => InfoOf(picture.Width, picture.Height);

    static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
