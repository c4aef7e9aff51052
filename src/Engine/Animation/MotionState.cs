namespace Hearthmarch.Engine.Animation;

/// <summary>A named thing that a figure can be doing, with one clip for each variant of it.</summary>
public sealed class MotionState(string name, params Clip[] variants)
{
    public string Name => name;

    public IReadOnlyList<Clip> Variants => variants;

    /// <summary>The number parameter that picks the variant as the state is entered.</summary>
    public string? VariantParameter { get; init; }

    /// <summary>A trigger that starts the state anew, from whatever is playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>A flag that enters the state when it is set and leaves it for the resting state when it is cleared.</summary>
    public string? Flag { get; init; }

    /// <summary>Keeps the last pose when the clip ends, instead of going back to the resting state.</summary>
    public bool Holds { get; init; }

    /// <summary>Each figure joins the loop at a point of its own, so that a crowd does not move in lockstep.</summary>
    public bool Staggered { get; init; }
}
