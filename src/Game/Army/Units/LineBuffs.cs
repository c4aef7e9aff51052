namespace Hearthmarch.Game.Army;

/// <summary>What the player's soldiers have over the enemy's of the same line and level.</summary>
static class LineBuffs
{
    static readonly Dictionary<LineTag, Buff> ByLine = new()
    {
        [LineTag.SwordMan] = new(Damage: 4, Armour: 3, Cooldown: 0.67f, Speed: 1.15f),
        [LineTag.Spearman] = new(Damage: 4, Armour: 4, Speed: 1.15f),
        [LineTag.Knight] = new(Damage: 4, Armour: 3, Health: 1.3f, Speed: 1.15f),
        [LineTag.Archer] = new(Damage: 3, Armour: 3, Range: 3, Cooldown: 0.75f, Health: 1.2f),
        [LineTag.Skirmisher] = new(Damage: 3, Armour: 4, Range: 3, Health: 1.25f),
    };

    public static void Apply(LineTag line, Stats baseStat, Stats current)
    {
        const int BuffedArmourEntries = 2;
        if (!ByLine.TryGetValue(line, out var buff))
            return;

        current.DamageTag.BaseDamage += buff.Damage;
        current.AttackRange += buff.Range;
        foreach (var armour in current.BaseArmorTags.Take(BuffedArmourEntries))
            armour.BaseArmor += buff.Armour;

        current.Health = baseStat.Health * buff.Health;
        current.MovementSpeed = baseStat.MovementSpeed * buff.Speed;
        current.AtkCooldown = baseStat.AtkCooldown * buff.Cooldown ?? current.AtkCooldown;
    }

    /// <summary>Damage, armour and range are added; the rest are factors on the configured values.</summary>
    sealed record Buff(float Damage, float Armour, float Range = 0, float? Cooldown = null, float Health = 1, float Speed = 1);
}
