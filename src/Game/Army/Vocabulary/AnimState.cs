namespace Hearthmarch.Game.Army;

/// <summary>The animations that a unit can be asked to play.</summary>
public enum AnimState
{
    Idle = 0,
    Run = 1,
    Relax = 2,
    MeleeAttack = 3,
    RangedAttack = 4,
    Die = 5,
    Win = 6,
    Heal = 7,
}
