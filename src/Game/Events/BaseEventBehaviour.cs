namespace Hearthmarch.Game.Events;

/// <summary>
/// A component that the bus drives while it is enabled, in the order of enabling. One that is disabled in the middle
/// of a dispatch still gets that dispatch's call.
/// </summary>
public abstract class BaseEventBehaviour : Component
{
    protected override void OnEnable()
    {
        EventManager.RegisterEvent(GameEvents.OnUpdate, OnUpdateEvent);
        EventManager.RegisterEvent(GameEvents.OnFixedUpdate, OnFixedUpdateEvent);
        EventManager.RegisterEvent(GameEvents.OnLateUpdate, OnLateUpdateEvent);
    }

    protected override void OnDisable() => LeaveFrameEvents();

    protected override void OnDestroy() => LeaveFrameEvents();

    protected virtual void OnUpdateEvent() { }

    protected virtual void OnFixedUpdateEvent() { }

    protected virtual void OnLateUpdateEvent() { }

    void LeaveFrameEvents()
    {
        EventManager.UnRegisterEvent(GameEvents.OnUpdate, OnUpdateEvent);
        EventManager.UnRegisterEvent(GameEvents.OnFixedUpdate, OnFixedUpdateEvent);
        EventManager.UnRegisterEvent(GameEvents.OnLateUpdate, OnLateUpdateEvent);
    }
}
