namespace Hearthmarch.Engine.Animation;

/// <summary>The flags, triggers and numbers through which rules steer one animator.</summary>
sealed class MotionParameters
{
    readonly HashSet<string> raised = new(4);
    readonly Dictionary<string, float> numbers = new(1);
    bool changed;

    public void Raise(string name, bool on) => changed |= on ? raised.Add(name) : raised.Remove(name);

    public void Set(string name, float value) => numbers[name] = value;

    public Clip VariantOf(MotionState state)
    {
        var index = state.VariantParameter is { } name ? (int)numbers.GetValueOrDefault(name) : 0;
        return state.Variants[Math.Clamp(index, 0, state.Variants.Count - 1)];
    }

    /// <summary>The state that a change since the last call asks for, if any. A trigger is used up by this.</summary>
    public MotionState? TakeRequest(MotionSet motions, MotionState current)
    {
        if (!changed)
            return null;

        changed = false;
        foreach (var state in motions.States)
        {
            if (state.Trigger is { } trigger && raised.Remove(trigger))
                return state;
        }

        var wanted = Flagged(motions) ?? (current.Flag is null ? current : motions.Resting);
        return wanted == current ? null : wanted;
    }

    public MotionState? Flagged(MotionSet motions)
    {
        foreach (var state in motions.States)
        {
            if (state.Flag is { } flag && raised.Contains(flag))
                return state;
        }

        return null;
    }

    public void Clear()
    {
        raised.Clear();
        numbers.Clear();
        changed = false;
    }
}
