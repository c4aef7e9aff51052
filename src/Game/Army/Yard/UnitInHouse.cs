/*
 * Steers one yard soldier. SetSlot hands the agent its destination once; after that
 * UpdateTransfrom compares the distance to the slot each frame, sets the running flag and turns
 * the body itself. Without a slot the update does nothing.
 */
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Navigation;

namespace Hearthmarch.Game.Army;

/// <summary>Walks a soldier of the yard to his slot, and turns him to face against it.</summary>
public sealed class UnitInHouse : Component
{
    const float StopDistance = 0.2f;
    const float RotationSpeed = 360;
    const float SlimRadius = 0.1f;
    const float StandingSpeed = 0.1f;

    public required NavAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    public Transform? CurrentSlot { get; private set; }

    public void SetSlot(Transform target)
    {
        CurrentSlot = target;
        (Agent.Enabled, Agent.Radius, Agent.StoppingDistance) = (true, SlimRadius, StopDistance);
        Agent.SetDestination(target.Position);
    }

    /// <summary>To be called every frame.</summary>
    public void UpdateTransfrom()
    {
        if (CurrentSlot is null)
            return;

        // Uses the agent's own stopping distance, so the running animation ends about where the
        // agent halts.
        var isRunning = Vector3.Distance(Transform.Position, CurrentSlot.Position) > StopDistance;
        Animator.SetFlag("IsRunning", isRunning);
        RotateTowards(isRunning ? GetMoveDirection() : -CurrentSlot.Forward);
    }

    /// <summary>
    /// A velocity near zero gives no usable direction, so he keeps his present facing.
    /// </summary>
    Vector3 GetMoveDirection() => Agent.DesiredVelocity.Length() > StandingSpeed ? Agent.DesiredVelocity : Transform.Forward;

    /// <summary>
    /// Turns by at most 360 degrees a second: a frame of 0.02 s allows 7.2 degrees.
    /// </summary>
    void RotateTowards(Vector3 direction) =>
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(direction), RotationSpeed * GameTime.Delta);
}
