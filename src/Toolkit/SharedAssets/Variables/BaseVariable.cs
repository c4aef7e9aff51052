using Velmo.SharedAssets.Game_Events;

namespace Velmo.SharedAssets;

/// <summary>A shared variable of any value type. It is also an event, raised by every write.</summary>
public abstract class BaseVariable : GameEventBase
{
    public abstract bool IsClamped { get; }

    public abstract bool Clampable { get; }

    public abstract bool ReadOnly { get; }

    public abstract Type Type { get; }

    /// <summary>The value, untyped. A write here is filtered and raised, but not saved.</summary>
    public abstract object? BaseValue { get; set; }

    public abstract bool SaveLoadAllow { get; }

    public abstract void Save();

    /// <summary>Takes the stored value, or the default for a missing one, unfiltered and without raising anything.</summary>
    public abstract void Load();
}
