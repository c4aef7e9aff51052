namespace Hearthmarch.Game.Events;

/// <summary>Turns the engine's three frame calls into bus events. A run holds exactly one.</summary>
public sealed class GlobalUpdateDriver : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame() => EventManager.TriggerEvent(GameEvents.OnUpdate);

    protected override void OnPhysicsStep() => EventManager.TriggerEvent(GameEvents.OnFixedUpdate);

    protected override void OnLateFrame() => EventManager.TriggerEvent(GameEvents.OnLateUpdate);
}
