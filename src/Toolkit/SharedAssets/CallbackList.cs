/*
 * Runs two multicast delegates in turn, the wired one and then the added one; either may be null,
 * and then it is skipped.
 */
namespace Velmo.SharedAssets;

/// <summary>Callbacks that a builder wired, which stay for good, followed by those added at run time.</summary>
public abstract class CallbackListBase<TCallback> where TCallback : Delegate
{
    public TCallback? Wired { protected get; init; }

    protected TCallback? Added { get; private set; }

    public void AddListener(TCallback callback) => Added = (TCallback)Delegate.Combine(Added, callback);

    /// <summary>
    /// Takes out each occurrence, so a callback added twice, and hence called twice, is gone after
    /// one removal.
    /// </summary>
    public void RemoveListener(TCallback callback) => Added = (TCallback?)Delegate.RemoveAll(Added, callback);

    public void RemoveAllListeners() => Added = null;
}

public class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        Wired?.Invoke();
        // Read only now, so a callback that the wired one adds already runs in this call.
        Added?.Invoke();
    }
}

public class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T value)
    {
        Wired?.Invoke(value);
        Added?.Invoke(value);
    }
}
