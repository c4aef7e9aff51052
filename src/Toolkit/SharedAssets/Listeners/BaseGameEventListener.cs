using Velmo.SharedAssets.Game_Events;

namespace Velmo.SharedAssets.Listeners;

/// <summary>A component that works with shared assets.</summary>
public abstract class SharedAssetBehaviour : Component;

/// <summary>A component that listens to one event asset while it is enabled and answers with a callback list.</summary>
public abstract class DebuggableGameEventListener<TEvent, TResponse> : SharedAssetBehaviour, IStackTraceObject
    where TEvent : GameEventBase
    where TResponse : new()
{
    TEvent? previouslyRegisteredEvent;

    /// <summary>The event to hear. A change takes effect when the listener is next enabled.</summary>
    public TEvent? GameEvent { get; set; }

    public TResponse Response { get; init; } = new();

    protected abstract void Join(TEvent gameEvent);

    protected abstract void Leave(TEvent gameEvent);

    protected override void OnEnable()
    {
        if (GameEvent is null)
            return;
        if (previouslyRegisteredEvent is not null)
            Leave(previouslyRegisteredEvent);
        Join(GameEvent);
        previouslyRegisteredEvent = GameEvent;
    }

    protected override void OnDisable()
    {
        if (GameEvent is not null)
            Leave(GameEvent);
    }
}

/// <summary>A listener that takes no value, and so can hear any event or variable.</summary>
public abstract class BaseGameEventListener<TEvent, TResponse>
    : DebuggableGameEventListener<TEvent, TResponse>, IGameEventListener
    where TEvent : GameEventBase
    where TResponse : CallbackList, new()
{
    public void OnEventRaised() => Response.Invoke();

    protected override void Join(TEvent gameEvent) => gameEvent.AddListener(this);

    protected override void Leave(TEvent gameEvent) => gameEvent.RemoveListener(this);
}

/// <summary>A listener that passes the raised value on.</summary>
public abstract class BaseGameEventListener<TType, TEvent, TResponse>
    : DebuggableGameEventListener<TEvent, TResponse>, IGameEventListener<TType>
    where TEvent : GameEventBase<TType>
    where TResponse : CallbackList<TType>, new()
{
    public void OnEventRaised(TType value) => Response.Invoke(value);

    protected override void Join(TEvent gameEvent) => gameEvent.AddListener(this);

    protected override void Leave(TEvent gameEvent) => gameEvent.RemoveListener(this);
}
