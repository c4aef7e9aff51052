using Velmo.SharedAssets.Listeners;

namespace Velmo.SharedAssets.Game_Events;

/// <summary>An event asset. A raise calls its listeners and then its callbacks, each newest first.</summary>
public abstract class GameEventBase : SharedAssetBase, IGameEvent, IStackTraceObject
{
    readonly Subscribers<IGameEventListener> listeners = new();
    readonly Subscribers<Action> actions = new();

    public void Raise()
    {
        CallListeners();
        CallActions();
    }

    public void AddListener(IGameEventListener listener) => listeners.Add(listener);

    public void RemoveListener(IGameEventListener listener) => listeners.Remove(listener);

    public void AddListener(Action action) => actions.Add(action);

    public void RemoveListener(Action action) => actions.Remove(action);

    /// <summary>Drops the listeners and callbacks that take no value.</summary>
    public virtual void RemoveAll()
    {
        listeners.Clear();
        actions.Clear();
    }

    private protected void CallListeners() => listeners.CallEach(this, static (listener, _) => listener.OnEventRaised());

    private protected void CallActions() => actions.CallEach(this, static (action, _) => action());
}

/// <summary>An event asset that carries a value. Subscribers that take the value come before those that do not.</summary>
public abstract class GameEventBase<T> : GameEventBase, IGameEvent<T>
{
    readonly Subscribers<IGameEventListener<T>> typedListeners = new();
    readonly Subscribers<Action<T>> typedActions = new();

    public void Raise(T value)
    {
        typedListeners.CallEach(value, static (listener, raised) => listener.OnEventRaised(raised));
        CallListeners();
        typedActions.CallEach(value, static (action, raised) => action(raised));
        CallActions();
    }

    public void AddListener(IGameEventListener<T> listener) => typedListeners.Add(listener);

    public void RemoveListener(IGameEventListener<T> listener) => typedListeners.Remove(listener);

    public void AddListener(Action<T> action) => typedActions.Add(action);

    public void RemoveListener(Action<T> action) => typedActions.Remove(action);

    public override string ToString() => $"GameEventBase<{typeof(T).FullName}>";
}
