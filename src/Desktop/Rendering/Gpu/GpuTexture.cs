using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// The graphics card's copy of a texture. Once a settled texture is all here, this is its only copy: the driver of a
/// software renderer keeps its own in main memory, and two would double the cost of every picture.
/// </summary>
sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    readonly uint handle = gl.NewTexture(source.Width, source.Height, source.Mipmaps, source.Repeats);
    readonly int contextThread = Environment.CurrentManagedThreadId;
    bool filled;
    bool holdsPixels;
    Action<byte[]>? giveBack;

    /// <summary>Binds it, first fetching whatever rows have changed.</summary>
    public void Bind()
    {
        gl.Bind(TextureSlot.Picture, handle);
        var (first, count) = source.TakeChangedRows();
        if (!filled)
            (first, count, filled) = (0, source.Height, true);
        if (count > 0)
            Upload(first, count);
        if (!holdsPixels)
            holdsPixels = source.TryHandOver(giveBack ??= GiveBack);
    }

    /// <summary>
    /// Fetches whatever rows have changed, binding it only then. Done before a frame draws anything, a change costs its
    /// copy alone: done between draws that use the texture, it also waits for the rasteriser to finish them.
    /// </summary>
    public void Fetch()
    {
        if (filled && !source.HasChangedRows)
            return;

        Bind();
    }

    /// <summary>Hands the pixels back to the texture first, if this holds them.</summary>
    public void Dispose()
    {
        if (holdsPixels)
            source.Reclaim();
        gl.DeleteTexture(handle);
    }

    void Upload(int first, int count)
    {
        ReadOnlySpan<byte> rows = source.Pixels.AsSpan(first * source.Width * Texture.BytesPerPixel);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, first, (uint)source.Width, (uint)count,
            PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        if (source.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    void GiveBack(byte[] pixels)
    {
        // Without the context the driver would hand over nothing and say so nowhere.
        if (Environment.CurrentManagedThreadId != contextThread)
            throw new InvalidOperationException("A texture's pixels are on the graphics card, and only its thread can fetch them.");

        gl.Bind(TextureSlot.Picture, handle);
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        holdsPixels = false;
    }
}
