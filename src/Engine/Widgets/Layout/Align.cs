namespace Hearthmarch.Engine.Widgets;

/// <summary>Where text, or a row of widgets, sits in the room it is given.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Reads an alignment as numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The aligned point of a unit square: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
