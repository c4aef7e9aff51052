namespace Hearthmarch.Game.Army;

/// <summary>Shoots projectiles, but not at a target that has come too near.</summary>
public class RangedAttacker : AttackerUnit
{
    protected override void OnDisable()
    {
        base.OnDisable();
        PutBowAway();
    }

    protected override void PerformAttack(UnitBase target)
    {
        if (GetDistanceToTarget() >= minAttackRange)
            TriggerRangedAttack();
    }
}
