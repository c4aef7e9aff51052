namespace Hearthmarch.Content.Models.Figures;

/// <summary>The figures' clip events and parameters. An event is named after the method that it is to call.</summary>
public static class Cues
{
    public const string DealDamage = nameof(DealDamage);
    public const string SettupEffect = nameof(SettupEffect);
    public const string OnAttackAnimEnd = nameof(OnAttackAnimEnd);
    public const string StartFireProjectile = nameof(StartFireProjectile);
    public const string EndFireProjectile = nameof(EndFireProjectile);
    public const string HealAlly = nameof(HealAlly);
    public const string OnFarm = nameof(OnFarm);
    public const string OnFarmAnimEnd = nameof(OnFarmAnimEnd);
    public const string PlayFootStep = nameof(PlayFootStep);
    public const string EffectHandle = nameof(EffectHandle);

    /// <summary>The number that picks among the clips of a state.</summary>
    public const string Variant = nameof(Variant);

    // Flags.
    public const string IsIdle = nameof(IsIdle);
    public const string IsRunning = nameof(IsRunning);
    public const string IsRunning2 = nameof(IsRunning2);
    public const string Relax = nameof(Relax);

    // Triggers.
    public const string FarmGold = nameof(FarmGold);
    public const string FarmMill = nameof(FarmMill);
}
