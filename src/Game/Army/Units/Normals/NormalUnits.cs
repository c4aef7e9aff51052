namespace Hearthmarch.Game.Army;

/// <summary>Strikes what it has reached.</summary>
public sealed class MeleeNormal : NormalUnit
{
    protected override void PerformAttack() => StrikeFromStanding(mayCutIn: false);
}

/// <summary>Shoots what is in range.</summary>
public sealed class RangedNormal : NormalUnit
{
    protected override void PerformAttack()
    {
        isAttacking = true;
        TriggerRangedAttack();
    }
}

/// <summary>Has two weapon sets, and keeps to the far one unless it is set up anew.</summary>
public sealed class HybridNormal : NormalUnit
{
    const float CloseRange = 0.3f;

    public required HybridArms Arms { get; init; }

    protected override void SetupWeapon() => Arms.Choose(this, CloseRange);

    protected override void PerformAttack() => StrikeFromStanding(mayCutIn: Arms.isRangedMode);
}
