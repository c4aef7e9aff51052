namespace Hearthmarch.Game.Army;

/// <summary>A unit's own slight deviation from its line, rolled once, so that a rank neither stops nor strikes as one.</summary>
sealed class StatRoll(Stats baseStat)
{
    public float AttackRange { get; } = RandomPercent(baseStat.AttackRange, 0.05f);

    public float AtkCooldown { get; } = RandomPercent(baseStat.AtkCooldown, 0.1f);

    static float RandomPercent(float baseValue, float percent) => baseValue * (1 + Chance.Range(-percent, percent));
}
