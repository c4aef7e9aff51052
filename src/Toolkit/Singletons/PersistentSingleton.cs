namespace Velmo.Common;

/// <summary>The first instance to wake wins and outlives its scene; later ones destroy their own objects.</summary>
public abstract class PersistentSingleton<T> : AutoSingleton<T> where T : PersistentSingleton<T>
{
    public bool AutoUnparentOnAwake { get; init; } = true;

    protected override void InitializeSingleton()
    {
        if (AutoUnparentOnAwake)
            Transform.SetParent(null);
        if (Slot.ClaimOrDestroy((T)this))
            Object.KeepAcrossScenes();
    }
}
