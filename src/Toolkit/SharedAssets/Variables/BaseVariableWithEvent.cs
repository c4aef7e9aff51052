namespace Velmo.SharedAssets;

/// <summary>A shared variable that hands each new value to its change callbacks, just before it stores it.</summary>
public abstract class BaseVariable<T, TEvent> : BaseVariable<T> where TEvent : CallbackList<T>, new()
{
    public TEvent Event { private get; init; } = new();

    public void AddListener(Action<T> callback) => Event.AddListener(callback);

    public void RemoveListener(Action<T> callback) => Event.RemoveListener(callback);

    public override T SetValue(T value)
    {
        var result = base.SetValue(value);
        if (!Same(result, Value))
            Event.Invoke(result);
        return result;
    }

    public override void RemoveAll()
    {
        base.RemoveAll();
        Event.RemoveAllListeners();
    }
}
