using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>The graphics card's copy of a texture.</summary>
sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    readonly uint handle = gl.NewTexture(source.Width, source.Height, source.Mipmaps, source.Repeats);
    bool filled;

    /// <summary>Binds it, first fetching whatever rows have changed.</summary>
    public void Bind()
    {
        gl.Bind(TextureSlot.Picture, handle);
        var (first, count) = source.TakeChangedRows();
        if (!filled)
            (first, count, filled) = (0, source.Height, true);
        if (count > 0)
            Upload(first, count);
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

    void Upload(int first, int count)
    {
        ReadOnlySpan<byte> rows = source.Pixels.AsSpan(first * source.Width * Texture.BytesPerPixel);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, first, (uint)source.Width, (uint)count,
            PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        if (source.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
