namespace Hearthmarch.Game.Army;

/// <summary>Seeks the fight: walks to whichever enemy is nearest and attacks when it is in range.</summary>
public abstract class AttackerUnit : UnitBase
{
    protected override void OnUpdate()
    {
        if (!isSetupDone || IsDead)
            return;

        CooldownAttack();
        if (!isStartBattle)
            return;

        if (IsTargetSearchDue() && (CurrentTarget = FindClosestTarget()) is null)
            HandleNoTarget();
        UpdateState();
        HandleState();
    }

    protected override void UpdateState() =>
        ChangeState(!HasLivingTarget ? UnitState.Idle : IsTargetInRange ? UnitState.Attacking : UnitState.MovingToTarget);

    protected override void HandleState()
    {
        if (currentState == UnitState.MovingToTarget)
        {
            HandleMoveToTarget();
            return;
        }

        Stand();
        if (currentState == UnitState.Attacking)
            AttackHandle();
    }

    protected override void AttackHandle()
    {
        if (!HasLivingTarget || !IsTargetInRange)
            return;

        FollowTargetHandle();
        if (CanAttack())
            PerformAttack(CurrentTarget);
    }

    /// <summary>Called when the target is alive and in range and the attack has cooled down.</summary>
    protected abstract void PerformAttack(UnitBase target);

    void Stand()
    {
        (Agent.IsStopped, Agent.Avoids) = (true, true);
        if (AnimCtrl.CurrentState == AnimState.Run)
            SetRunning(false);
    }

    void HandleMoveToTarget()
    {
        if (!HasLivingTarget || !CanUseAgent())
            return;

        (Agent.IsStopped, Agent.Avoids) = (false, false);
        FollowTargetHandle();
        MoveHandle(CurrentTarget.Transform.Position);
    }
}
