namespace Hearthmarch.Game.Army;

/// <summary>Strikes through its weapon.</summary>
public class MeleeAttacker : AttackerUnit
{
    protected override void PerformAttack(UnitBase target) => TriggerAttack();
}
