namespace Hearthmarch.Game.Army;

/// <summary>The broad class of a unit. <see cref="Character"/> marks the heroes.</summary>
[Flags]
public enum MainClassTag
{
    None = 0,
    Infantry = 1,
    Cavalry = 2,
    Archer = 4,
    Siege = 8,
    Naval = 16,
    Building = 32,
    Character = 64,
    Monk = 128,
}

/// <summary>Traits that cut across the main classes.</summary>
[Flags]
public enum SubClassTag
{
    None = 0,
    Camel = 1,
    BattleElephant = 2,
    Eagle = 4,
    Gunpowder = 8,
}

/// <summary>The temperament of a village animal.</summary>
public enum AnimalTag
{
    Prey = 0,
    Predator = 1,
    Fish = 2,
    Decorative = 3,
}
