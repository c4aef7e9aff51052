namespace Hearthmarch.Game.Events;

/// <summary>
/// The game's publish and subscribe channel. An id's first registration fixes its payload type, and a trigger
/// reaches the handlers only with exactly that type. Any operation may be called from inside a handler.
/// </summary>
public static class EventManager
{
    static readonly RunLocal<Registry> Bus = new(() => new Registry());

    /// <summary>How many handlers are registered in all, which tells whether something leaks them.</summary>
    public static int HandlerCount => Bus.Value.HandlerCount;

    /// <summary>Adds a handler behind the others, unless it is registered already.</summary>
    /// <exception cref="InvalidCastException">The id has another payload type.</exception>
    public static void RegisterEvent<T>(GameEvents eventName, Action<T> callback)
    {
        var bus = Bus.Value;
        lock (bus.EventLock)
        {
            var holder = bus.GetOrCreateEvent<ParameterizedEvent<T>>(eventName)
                ?? throw new InvalidCastException($"Event {eventName} is already registered with a different parameter type.");
            holder.Add(callback);
        }
    }

    public static void UnRegisterEvent<T>(GameEvents eventName, Action<T> callback)
    {
        var bus = Bus.Value;
        lock (bus.EventLock)
            bus.Find<T>(eventName)?.Remove(callback);
    }

    /// <summary>Calls the handlers that are registered at this moment, oldest first.</summary>
    public static void TriggerEvent<T>(GameEvents eventName, T parameter)
    {
        var bus = Bus.Value;
        ParameterizedEvent<T>.Snapshot? handlers;
        lock (bus.EventLock)
            handlers = bus.Find<T>(eventName)?.TakeCallback();
        handlers?.Invoke(parameter);
    }

    /// <summary>Adds a handler that takes no payload. Such a handler listens to one id at a time.</summary>
    public static void RegisterEvent(GameEvents eventName, Action callback)
    {
        var bus = Bus.Value;
        lock (bus.EventLock)
        {
            if (bus.NonParamCallbackMap.ContainsKey(callback))
                return;
            Action<object?> wrapper = _ => callback();
            bus.NonParamCallbackMap.Add(callback, (eventName, wrapper));
            RegisterEvent(eventName, wrapper);
        }
    }

    public static void UnRegisterEvent(GameEvents eventName, Action callback)
    {
        var bus = Bus.Value;
        lock (bus.EventLock)
        {
            // It leaves the id that it really listens to, so naming a wrong one strands no handler.
            if (bus.NonParamCallbackMap.Remove(callback, out var registered))
                UnRegisterEvent(registered.EventName, registered.Wrapper);
        }
    }

    public static void TriggerEvent(GameEvents eventName) => TriggerEvent<object?>(eventName, null);

    sealed class Registry
    {
        readonly Dictionary<GameEvents, IEventHolder> events = [];

        public int HandlerCount => events.Values.Sum(holder => holder.HandlerCount);

        public Lock EventLock { get; } = new();

        public Dictionary<Action, (GameEvents EventName, Action<object?> Wrapper)> NonParamCallbackMap { get; } = [];

        public ParameterizedEvent<T>? Find<T>(GameEvents eventName) =>
            events.TryGetValue(eventName, out var holder) ? holder as ParameterizedEvent<T> : null;

        public THolder? GetOrCreateEvent<THolder>(GameEvents eventName) where THolder : class, IEventHolder, new()
        {
            if (!events.TryGetValue(eventName, out var holder))
                events[eventName] = holder = new THolder();
            return holder as THolder;
        }
    }
}
