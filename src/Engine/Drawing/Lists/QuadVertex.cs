namespace Hearthmarch.Engine.Drawing;

/// <summary>One corner of a flat, unlit shape.</summary>
/// <param name="Shine">
/// A bright band over the shape: X is this corner's signed distance from the band's middle in half-widths, Y its strength.
/// </param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color, Vector2 Shine = default);

/// <summary>What shapes must share to be drawn in one call.</summary>
/// <param name="Clip">In screen pixels from the bottom left; nothing is drawn outside it.</param>
/// <param name="OnTop">For shapes in the world: shows through whatever stands in front.</param>
public readonly record struct QuadStyle(Texture Texture, Rect? Clip = null, Blend Blend = Blend.Alpha, bool OnTop = false);

/// <summary>Consecutive quads of one style.</summary>
public readonly record struct QuadRun(QuadStyle Style, int FirstQuad, int QuadCount);
