using Hearthmarch.Engine.Storage;

namespace Velmo.SharedAssets;

/// <summary>A shared value that can refuse writes, clamp them, and last from one launch to the next.</summary>
public abstract class BaseVariable<T> : BaseVariable
{
    T current = default!;

    /// <summary>The value until the first write or load.</summary>
    public T InitialValue { init => current = value; }

    public bool RefusesWrites { get; init; }

    /// <summary>Whether a refused write logs a warning.</summary>
    public bool RaiseWarning { get; init; } = true;

    /// <summary>The range, both ends included, into which writes to a numeric variable are clamped.</summary>
    public (T Min, T Max)? ClampRange { get; init; }

    /// <summary>The key under which each change is stored; without one the variable is not saved.</summary>
    public string? SaveLoadKey { get; init; }

    public T SaveLoadDefaultValue { get; init; } = default!;

    public virtual T Value
    {
        get => current;
        set
        {
            var old = current;
            current = SetValue(value);
            if (SaveLoadAllow && !Same(current, old))
                Save();
            Raise();
        }
    }

    public override object? BaseValue
    {
        get => Value;
        set
        {
            if (value is null && default(T) is not null)
                throw new InvalidCastException($"{Name} cannot hold null.");
            current = SetValue((T)value!);
            Raise();
        }
    }

    public virtual T MinClampValue => Clampable && ClampRange is { } range ? range.Min : default!;

    public virtual T MaxClampValue => Clampable && ClampRange is { } range ? range.Max : default!;

    public override bool IsClamped => ClampRange is not null;

    public override bool Clampable => false;

    public override bool ReadOnly => RefusesWrites;

    public override Type Type => typeof(T);

    public override bool SaveLoadAllow => SaveLoadKey is not null;

    public static implicit operator T(BaseVariable<T> variable) => variable.Value;

    /// <summary>What a write of the other variable's value would store. Stores nothing.</summary>
    public virtual T SetValue(BaseVariable<T> value) => SetValue(value.Value);

    /// <summary>What a write of this value would store. Stores nothing.</summary>
    public virtual T SetValue(T value)
    {
        if (!RefusesWrites)
            return Clampable && IsClamped ? ClampValue(value) : value;
        if (RaiseWarning)
            Log.Warning($"Tried to set value on {Name}, but value is readonly!");
        return current;
    }

    public override void Save() => KeyValueStore.Variables.Save(SaveLoadKey ?? Name, current);

    public override void Load() => current = KeyValueStore.Variables.Load(SaveLoadKey ?? Name, SaveLoadDefaultValue);

    public override string ToString() => current?.ToString() ?? "null";

    protected virtual T ClampValue(T value) => value;

    private protected static bool Same(T first, T second) => EqualityComparer<T>.Default.Equals(first, second);
}
