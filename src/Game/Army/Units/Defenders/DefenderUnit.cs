/*
 * Each frame lets the attack cool down, looks for the closest enemy when a search is due, and then
 * acts on the current state. A change of closest enemy picks the state afresh; in between, the
 * states move themselves on, from the chase to attacking once in range and from the way home to
 * idle on arrival. Subclasses supply the blow in PerformAttack and may send the unit home from
 * there.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Holds a post, leaves it only for an enemy inside its close box, and goes back afterwards.</summary>
public abstract class DefenderUnit : UnitBase
{
    /// <summary>
    /// Has to stay below AtPostWithin, or the agent could halt before the unit counts as having
    /// arrived.
    /// </summary>
    const float PostStoppingDistance = 0.1f;
    const float AtPostWithin = 0.15f;

    public Vector3 defaultPos { get; set; }

    public void SetDefaultPos() => defaultPos = Transform.Position;

    protected override void OnUpdate()
    {
        if (!isSetupDone || IsDead)
            return;

        // Runs before the battle check, so time spent waiting for the start counts and the first
        // attack may be ready at once.
        CooldownAttack();
        if (!isStartBattle)
            return;

        // Only a change of target makes a defender think again.
        if (Search.IsDue() && FindClosestTarget() is var closest && closest != CurrentTarget)
        {
            // Must be set before the state is chosen, because IsTargetInRange measures the
            // distance to CurrentTarget. The box is tested first: an enemy within range but
            // outside the box still sends the unit home.
            CurrentTarget = closest;
            ChangeState(!Search.IsTargetInBox(closest) ? UnitState.MovingToDefault
                : IsTargetInRange ? UnitState.Attacking
                : UnitState.MovingToTarget);
        }

        HandleState();
    }

    protected override void HandleState()
    {
        switch (currentState)
        {
            case UnitState.Idle: HandleIdle(); break;
            case UnitState.MovingToTarget: MoveToTarget(); break;
            case UnitState.MovingToDefault: MoveToDefault(); break;
            case UnitState.Attacking: AttackHandle(); break;
        }
    }

    protected override void AttackHandle()
    {
        FollowTargetHandle();
        if (CanAttack())
            PerformAttack();
    }

    protected virtual void SetupWeapon() { }

    /// <summary>Called when the target is alive and the attack has cooled down.</summary>
    protected abstract void PerformAttack();

    void MoveToDefault()
    {
        // The chase leaves the stopping distance at the attack range. Kept on the way home, a
        // range of 3 would halt the unit 3 short of its post, and it would never turn idle.
        Agent.StoppingDistance = PostStoppingDistance;
        MoveHandle(defaultPos);
        if (Vector3.Distance(Transform.Position, defaultPos) <= AtPostWithin)
            ChangeState(UnitState.Idle);
    }

    void MoveToTarget()
    {
        if (CurrentTarget is not { } target)
        {
            // The target can vanish between two searches, and then there is nothing left to chase.
            ChangeState(UnitState.MovingToDefault);
            return;
        }

        Agent.StoppingDistance = CurrentStat.AttackRange;
        MoveHandle(target.Transform.Position);
        if (IsTargetInRange)
            ChangeState(UnitState.Attacking);
        else
            SetRunning(true);
    }
}
