using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>The few OpenGL call sequences that every pass needs.</summary>
static class GlExtensions
{
    const int SmallestMipmap = 3;
    const float MipmapSharpening = -0.35f;

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void Bind(this GL gl, TextureSlot slot, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(target, texture);
    }

    /// <summary>Makes an empty, filtered RGBA texture and leaves it bound.</summary>
    public static unsafe uint NewTexture(this GL gl, int width, int height, bool mipmaps = false, bool repeats = false)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.Bind(TextureSlot.Picture, texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(
            Target, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, mipmaps ? SmallestMipmap : 0);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, mipmaps ? MipmapSharpening : 0);
        return texture;
    }

    /// <summary>Feeds a shader input with floats from the bound buffer; stride and offset are in bytes.</summary>
    public static void Feed(this GL gl, uint location, int floats, int stride, int offset, bool perCopy = false)
    {
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
        gl.VertexAttribDivisor(location, perCopy ? 1u : 0u);
        gl.EnableVertexAttribArray(location);
    }

    /// <summary>Feeds the inputs from location 0 on with the fields of a vertex, given the floats in each.</summary>
    public static void FeedInTurn(this GL gl, int stride, params ReadOnlySpan<int> floatsInField)
    {
        var (location, offset) = (0u, 0);
        foreach (var floats in floatsInField)
        {
            gl.Feed(location++, floats, stride, offset);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>Shaders put out colours multiplied by their alpha.</summary>
    public static void SetBlend(this GL gl, Blend blend)
    {
        var shows = blend != Blend.Hidden;
        gl.ColorMask(shows, shows, shows, shows);
        gl.Switch(EnableCap.Blend, blend is Blend.Alpha or Blend.Additive);
        gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public static void SetViewport(this GL gl, Rect area) =>
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Confines drawing to the whole pixels that an area touches, or frees it.</summary>
    public static void SetClip(this GL gl, Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip != null);
        if (clip is not { } area)
            return;

        var (x, y) = (MathF.Floor(area.X), MathF.Floor(area.Y));
        gl.Scissor((int)x, (int)y, (uint)MathF.Ceiling(area.Right - x), (uint)MathF.Ceiling(area.Top - y));
    }

    public static void Clear(this GL gl, Color color, ClearBufferMask alsoClear = 0)
    {
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | alsoClear);
    }
}
