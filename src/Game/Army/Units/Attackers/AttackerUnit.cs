namespace Hearthmarch.Game.Army;

/// <summary>Seeks the fight: walks to whichever enemy is nearest and attacks when it is in range.</summary>
public abstract class AttackerUnit : UnitBase
{
    // A nudge from a neighbour must not break off a blow and send him running for a single step.
    const float ReachOnceEngaged = 0.35f;

    bool CanReachTarget =>
        GetDistanceToTarget() <= CurrentStat.AttackRange + (currentState == UnitState.Attacking ? ReachOnceEngaged : 0);

    protected override void OnUpdate()
    {
        if (!isSetupDone || IsDead)
            return;

        CooldownAttack();
        if (!isStartBattle)
            return;

        if (Search.IsDue() && (CurrentTarget = FindClosestTarget()) is null)
            HandleNoTarget();
        UpdateState();
        HandleState();
    }

    protected override void UpdateState() =>
        ChangeState(!HasLivingTarget ? UnitState.Idle : CanReachTarget ? UnitState.Attacking : UnitState.MovingToTarget);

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
        if (!HasLivingTarget || !CanReachTarget)
            return;

        FollowTargetHandle();
        if (CanAttack())
            PerformAttack(CurrentTarget);
    }

    /// <summary>Called when the target is alive and in range and the attack has cooled down.</summary>
    protected abstract void PerformAttack(UnitBase target);

    void HandleNoTarget()
    {
        ClearCurrentTarget();
        Halt();
        ChangeState(UnitState.Idle);
    }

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

        // Soldiers who queue keep their ranks; the others walk through each other.
        (Agent.IsStopped, Agent.Avoids) = (false, Agent.Queues);
        FollowTargetHandle();
        if (!Agent.IsWaiting)
        {
            MoveHandle(CurrentTarget.Transform.Position);
            return;
        }

        SetRunning(false);
        Agent.SetDestination(CurrentTarget.Transform.Position);
    }
}
