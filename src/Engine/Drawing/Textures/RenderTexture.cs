namespace Hearthmarch.Engine.Drawing;

/// <summary>A texture that is drawn into, by a <see cref="Blit"/> or by the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    DrawList? pending;

    /// <summary>Has the renderer draw a picture into this texture before it is next shown. Headless, that costs nothing.</summary>
    public void Show(DrawList picture) => pending = picture;

    /// <summary>The picture still to be drawn, once; for the renderer.</summary>
    public DrawList? TakePending() => Interlocked.Exchange(ref pending, null);
}
