namespace Hearthmarch.Content.Models;

/// <summary>How a model sits for its portrait.</summary>
public sealed record Sitting
{
    /// <summary>A figure from head to foot.</summary>
    public static readonly Sitting Whole = new();

    /// <summary>An animal, a rider or an engine, more from the side.</summary>
    public static readonly Sitting Long = new() { Turn = -46, Pitch = 16 };

    /// <summary>A building, from above a corner.</summary>
    public static readonly Sitting Building = new() { Turn = 32, Pitch = 28 };

    /// <summary>Degrees that the model's front is turned from the viewer, to the viewer's right.</summary>
    public float Turn { get; init; } = -20;

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The side of the square picture, in pixels.</summary>
    public int Size { get; init; } = 256;

    /// <summary>The point in the middle of the picture and how many units across it shows; null to fit the model.</summary>
    public (Vector3 Centre, float Span)? CloseUp { get; init; }
}
