/*
 * Pairs each registration with an undo step, so that Clear can unregister the handlers without
 * their owner listing them again.
 */
namespace Hearthmarch.Game.Events;

/// <summary>Handlers that join the bus one by one and leave it together.</summary>
public sealed class Subscriptions
{
    Action? leave;

    public Subscriptions On(GameEvents id, Action handler)
    {
        EventManager.RegisterEvent(id, handler);
        leave += () => EventManager.UnRegisterEvent(id, handler);
        return this;
    }

    public Subscriptions On<T>(GameEvents id, Action<T> handler)
    {
        EventManager.RegisterEvent(id, handler);
        leave += () => EventManager.UnRegisterEvent(id, handler);
        return this;
    }

    public void Clear()
    {
        leave?.Invoke();
        // Emptied so that a second Clear does nothing and new handlers can join.
        leave = null;
    }
}
