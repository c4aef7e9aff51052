namespace Hearthmarch.Game.Army;

/// <summary>Goes for an enemy inside its close box, holds no post, and does not wait for the battle to start.</summary>
public abstract class NormalUnit : UnitBase
{
    protected override void OnUpdate()
    {
        if (!isSetupDone || IsDead)
            return;

        CooldownAttack();
        if (Search.IsDue())
            CurrentTarget = FindClosestTarget();
        if (CurrentTarget is not null)
            UpdateState();

        if (currentState == UnitState.MovingToTarget && CurrentTarget is { } target)
            Approach(target);
        else if (currentState == UnitState.Idle)
            HandleIdle();
        else
            StandAndFight();
    }

    protected override void UpdateState() => ChangeState(IsTargetInRange ? UnitState.Attacking
        : Search.IsTargetInBox(CurrentTarget) ? UnitState.MovingToTarget
        : UnitState.Idle);

    protected override void AttackHandle()
    {
        FollowTargetHandle();
        if (CanAttack() && GetDistanceToTarget() < CurrentStat.AttackRange)
            PerformAttack();
    }

    protected virtual void SetupWeapon() { }

    /// <summary>Called when the target is alive and nearer than the range, and the attack has cooled down.</summary>
    protected abstract void PerformAttack();

    void Approach(UnitBase target)
    {
        FollowTargetHandle();
        MoveHandle(target.Transform.Position);
        SetRunning(true);
    }

    void StandAndFight()
    {
        // Fading to idle during a swing would cut it off before its hit frame.
        if (!isAttacking)
            SetRunning(false);
        SafeResetPath();
        AttackHandle();
    }
}
