namespace Hearthmarch.Game.Army;

/// <summary>Strikes what is in range, and turns home when its target has walked out of it.</summary>
public sealed class MeleeDefender : DefenderUnit
{
    protected override void PerformAttack()
    {
        if (IsTargetInRange)
            StrikeFromStanding(mayCutIn: false);
        else if (!isAttacking)
            ChangeState(UnitState.MovingToDefault);
    }
}
