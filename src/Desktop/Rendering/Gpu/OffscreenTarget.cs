/*
 * Drawing goes to a framebuffer with several samples per pixel, and ReadInto then brings the
 * result back to main memory. It blits the color into a second framebuffer with one sample per
 * pixel, reads that, and copies the rows upside down into the texture. Both framebuffers have the
 * size given at construction, so the texture must have it too.
 */
using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>A multisampled surface to draw on in place of the window.</summary>
sealed class OffscreenTarget : IDisposable
{
    readonly GL gl;
    readonly uint width;
    readonly uint height;
    readonly uint resolved;
    readonly List<uint> storage = [];

    public OffscreenTarget(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, (uint)width, (uint)height);
        (Framebuffer, resolved) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        Attach(Framebuffer, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Renderer.Samples);
        Attach(Framebuffer, FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Renderer.Samples);
        // Zero samples gives plain storage, as ReadPixels cannot read a multisampled framebuffer.
        // Only color is read, so this one has no depth.
        Attach(resolved, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
    }

    public uint Framebuffer { get; }

    public void ReadInto(Texture texture)
    {
        var (w, h) = ((int)width, (int)height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        // The blit merges each pixel's samples into one, which OpenGL allows only between
        // rectangles of the same size.
        gl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);

        // OpenGL hands over the bottom row first.
        var rowLength = w * Texture.BytesPerPixel;
        var rows = new byte[rowLength * h];
        gl.ReadPixels(0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        // Of three rows, row 0 as read lands in the texture's row 2, and row 2 in row 0.
        for (var row = 0; row < h; row++)
            Array.Copy(rows, row * rowLength, texture.Pixels, (h - 1 - row) * rowLength, rowLength);
        // Tells the texture's GpuTexture to upload the new rows when it is next fetched or bound.
        texture.MarkChanged();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([Framebuffer, resolved]);
        gl.DeleteRenderbuffers([.. storage]);
    }

    void Attach(uint framebuffer, FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage[^1]);
    }
}
