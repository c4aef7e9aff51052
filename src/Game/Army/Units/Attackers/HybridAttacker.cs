namespace Hearthmarch.Game.Army;

/// <summary>Switches between a close and a far weapon set by the distance to its target.</summary>
public sealed class HybridAttacker : AttackerUnit
{
    const float CloseRange = 0.3f;

    public required HybridArms Arms { get; init; }

    protected override void PerformAttack(UnitBase target)
    {
        Arms.Choose(this, CloseRange);
        if (IsTargetInRange)
            StrikeFromStanding(mayCutIn: Arms.isRangedMode);
        else
            MoveHandle(target.Transform.Position);
    }
}
