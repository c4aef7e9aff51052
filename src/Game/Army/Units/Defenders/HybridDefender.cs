namespace Hearthmarch.Game.Army;

/// <summary>A defender with two weapon sets, who keeps to the far one unless it is set up anew.</summary>
public sealed class HybridDefender : DefenderUnit
{
    const float CloseRange = 0.1f;

    public required HybridArms Arms { get; init; }

    protected override void SetupWeapon() => Arms.Choose(this, CloseRange);

    protected override void PerformAttack()
    {
        if (GetDistanceToTarget() < CurrentStat.AttackRange)
            StrikeFromStanding(mayCutIn: Arms.isRangedMode);
        else
            ChangeState(UnitState.MovingToDefault);
    }
}
