/*
 * Shrinks a rectangle by four edge widths, with Y pointing up.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>Room left free inside the four edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Padding(float all) : this(all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all);

    /// <summary>
    /// Min is the lower left corner, so a padding of 10 turns 100 by 50 into 80 by 30.
    /// </summary>
    public Rect Inside(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Size - Total);
}
