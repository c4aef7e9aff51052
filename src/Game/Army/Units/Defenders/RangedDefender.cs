namespace Hearthmarch.Game.Army;

/// <summary>Shoots what is in range, and waits where it stands when its target has walked out of it.</summary>
public sealed class RangedDefender : DefenderUnit
{
    protected override void OnDisable()
    {
        base.OnDisable();
        PutBowAway();
    }

    protected override void PerformAttack()
    {
        if (!IsTargetInRange)
            return;

        isAttacking = true;
        TriggerRangedAttack();
    }
}
