namespace Hearthmarch.Game.Army;

/// <summary>How a hit is dealt.</summary>
public enum AttackType
{
    Melee = 0,
    Pierce = 1,
}

/// <summary>Armour protects against the attack type of the same number.</summary>
public enum ArmorType
{
    Melee = 0,
    Pierce = 1,
}

/// <summary>Whether a weapon strikes one target or an area.</summary>
public enum DamageTypeByTarget
{
    SingleTarget = 0,
    AOE = 1,
}

/// <summary>Whether a weapon also hurts its own side.</summary>
public enum DamageTypeByTeam
{
    NoneFriendly = 0,
    Friendly = 1,
}

/// <summary>What a skill does.</summary>
public enum SkillType
{
    Heal = 0,
}
