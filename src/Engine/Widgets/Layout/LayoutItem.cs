namespace Hearthmarch.Engine.Widgets;

/// <summary>Asks the parent's layout for special treatment.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves this child where it is.</summary>
    public bool Ignored { get; init; }

    /// <summary>Above 0, this child's share of the length that the other children of a row or column leave over.</summary>
    public float Grow { get; init; }
}
