namespace Hearthmarch.Toolkit.Randomness;

/// <summary>How many elements to pick from a list, and which values may not be picked.</summary>
public sealed class RandomOption<T>(int randomCount, List<T>? ignores)
{
    public RandomOption() : this(1, null) { }

    public RandomOption(T ignore) : this(1, [ignore]) { }

    public int RandomCount { get; set; } = randomCount;

    public List<T> Ignores { get; set; } = ignores ?? [];
}

/// <summary>A picked value and its position in the list.</summary>
public readonly record struct RandomResult<T>(int Index, T Value);
