namespace Hearthmarch.Game.Army;

/// <summary>A unit's combat figures. The configured record is never changed: each unit works on its own clone.</summary>
public sealed class Stats(
    float health,
    DamageTag baseDamage,
    List<ArmorTag> baseArmorTags,
    BonusDamageProfile? bonus,
    float movementSpeed,
    float attackRange,
    float coolDownTime,
    float reloadTime,
    float missRate,
    float luckyHit,
    SkillTag? skillTag)
{
    /// <summary>The maximum in a base record, what is left in a current one.</summary>
    public float Health { get; set; } = health;
    public DamageTag DamageTag { get; set; } = baseDamage;

    /// <summary>Armour by attack kind; the first match counts.</summary>
    public List<ArmorTag> BaseArmorTags { get; set; } = baseArmorTags;
    public BonusDamageProfile Bonus { get; set; } = bonus ?? new();
    public SkillTag? SkillTag { get; set; } = skillTag;
    public float MovementSpeed { get; set; } = movementSpeed;
    public float AttackRange { get; set; } = attackRange;

    /// <summary>Seconds between two attacks.</summary>
    public float AtkCooldown { get; set; } = coolDownTime;

    /// <summary>Seconds between two harvest strokes of the village hero.</summary>
    public float ReloadTime { get; set; } = reloadTime;

    /// <summary>Chance in percent that a hit misses.</summary>
    public float MissRate { get; set; } = missRate;
    public float LuckyHitRate { get; set; } = luckyHit;

    /// <summary>Takes over all of another record but its skill and reload time, sharing its nested records.</summary>
    public void ApplyStats(Stats stats)
    {
        (Health, DamageTag, BaseArmorTags, Bonus) = (stats.Health, stats.DamageTag, stats.BaseArmorTags, stats.Bonus);
        (MovementSpeed, AttackRange, AtkCooldown) = (stats.MovementSpeed, stats.AttackRange, stats.AtkCooldown);
        (MissRate, LuckyHitRate) = (stats.MissRate, stats.LuckyHitRate);
    }

    /// <summary>A deep copy, but for the skill, which stays shared.</summary>
    public Stats Clone() => new(
        Health, DamageTag with { }, BaseArmorTags.ConvertAll(armor => armor with { }), Bonus.Clone(),
        MovementSpeed, AttackRange, AtkCooldown, ReloadTime, MissRate, LuckyHitRate, SkillTag);
}
