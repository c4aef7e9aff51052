namespace Hearthmarch.Game.Army;

/// <summary>The kind of a unit's attack, and the hit points it takes before armour and bonuses.</summary>
public sealed record DamageTag(AttackType AttackType, float BaseDamage)
{
    public float BaseDamage { get; set; } = BaseDamage;
}

/// <summary>Hit points taken off a hit of the matching attack type.</summary>
public sealed record ArmorTag(ArmorType ArmorType, float BaseArmor)
{
    public float BaseArmor { get; set; } = BaseArmor;
}

/// <summary>The description of a unit's skill.</summary>
public sealed record SkillTag(SkillType SkillType, DamageTypeByTarget TargetType, float SkillValue, float SkillRange)
{
    public float SkillValue { get; set; } = SkillValue;
}
