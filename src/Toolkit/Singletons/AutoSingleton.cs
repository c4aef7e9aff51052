using Hearthmarch.Toolkit.Singletons;

namespace Velmo.Common;

/// <summary>A singleton that is found among the active objects or else generated. Subclasses say which instance wins.</summary>
public abstract class AutoSingleton<T> : Component where T : AutoSingleton<T>
{
    private protected static readonly InstanceSlot<T> Slot = new();

    public static bool HasInstance => Slot.Value is not null;

    public static T Instance => Slot.Value ??= Stage.Find<T>() ?? Slot.Create($"{typeof(T).Name} Auto-Generated");

    /// <summary>The instance if there is one; never creates it.</summary>
    public static T? TryGetInstance() => Slot.Value;

    protected override void OnCreate() => InitializeSingleton();

    protected abstract void InitializeSingleton();
}

/// <summary>The last instance to wake wins, and goes with its scene.</summary>
public abstract class Singleton<T> : AutoSingleton<T> where T : Singleton<T>
{
    protected override void InitializeSingleton() => Slot.Value = (T)this;
}
