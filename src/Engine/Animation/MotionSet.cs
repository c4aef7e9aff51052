namespace Hearthmarch.Engine.Animation;

/// <summary>All that one kind of figure can do, shared by all its copies. The first state is the resting one.</summary>
public sealed class MotionSet(Skeleton skeleton, params MotionState[] states)
{
    readonly Dictionary<string, MotionState> byName = states.ToDictionary(state => state.Name);

    public Skeleton Skeleton => skeleton;

    /// <summary>Of two states whose triggers or flags are both set, the earlier one wins.</summary>
    public ReadOnlySpan<MotionState> States => states;

    public MotionState Resting => states[0];

    public bool Has(string name) => byName.ContainsKey(name);

    public MotionState this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"No motion state is named \"{name}\".", nameof(name));
}
