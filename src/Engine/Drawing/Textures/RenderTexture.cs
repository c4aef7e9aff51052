namespace Hearthmarch.Engine.Drawing;

/// <summary>A texture that a <see cref="Blit"/> may draw into. All others are shared art and stay as painted.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
