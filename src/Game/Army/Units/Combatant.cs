using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Army;

/// <summary>Who a unit is and what it can take: its side, its kind, its stats and its health.</summary>
public abstract class Combatant : UnitBody, IFallenUnit
{
    protected bool isSetupDone;

    Stats? currentStat;
    StatRoll? roll;

    /// <summary>0 is the player's side.</summary>
    public int Team { get; set; }

    public int CurrentLevel { get; set; } = 1;

    public MainClassTag UnitClass { get; set; }

    public LineTag Line { get; set; }

    public SubClassTag Sub { get; set; }

    public UnitConfigSO? ConfigSO { get; set; }

    /// <summary>The formation stack that it belongs to.</summary>
    public int StackIndex { get; set; }

    /// <summary>Its place in the barracks yard.</summary>
    public Transform? CurrentSlot { get; internal set; }

    public bool isEnemy => Team != 0;

    /// <summary>The configured record, shared and never changed.</summary>
    public Stats BaseStat { get => field ?? throw NotSetUp(); protected set; }

    /// <summary>The unit's own copy, changed by buffs, damage and healing.</summary>
    public Stats CurrentStat { get => currentStat ?? throw NotSetUp(); protected set => currentStat = value; }

    public bool HasStats => currentStat is not null;

    public bool IsDead => currentStat is { Health: <= 0 };

    /// <summary>The health left as a share of the configured health, which a line's buff can take above 1.</summary>
    public float HealthFraction => CurrentStat.Health / BaseStat.Health;

    /// <summary>The health that it has when whole: the configured health, and for the player's side its line's buff.</summary>
    public float FullHealth { get; private set; }

    /// <summary>The length of its bar: the health left as a share of its own full health.</summary>
    public float HealthShown => CurrentStat.Health / FullHealth;

    protected Stats ConfiguredStats => ConfigSO?.GetConfigByLevel(CurrentLevel)?.BaseStat
        ?? throw new InvalidOperationException($"{this} has no stats for level {CurrentLevel}.");

    public void ModifyStats(Stats additionalStats) => CurrentStat.ApplyStats(additionalStats);

    /// <summary>Gives health back, up to the base health, and says whether there was any to give.</summary>
    public bool Heal(float amount)
    {
        if (HealthFraction >= 1 || amount <= 0)
            return false;

        CurrentStat.Health = MathF.Min(CurrentStat.Health + amount, BaseStat.Health);
        ShowHealth(HealthShown);
        return true;
    }

    protected virtual void SetupBaseStats()
    {
        UseStats(ConfiguredStats);
        roll ??= new StatRoll(BaseStat);
        (CurrentStat.AttackRange, CurrentStat.AtkCooldown) = (roll.AttackRange, roll.AtkCooldown);
        (Agent.Speed, Agent.StoppingDistance) = (CurrentStat.MovementSpeed, CurrentStat.AttackRange);
        if (!isEnemy)
            LineBuffs.Apply(Line, BaseStat, CurrentStat);
        FullHealth = CurrentStat.Health;
    }

    /// <summary>Takes a configured record as it stands, with no roll and no buff.</summary>
    protected void UseStats(Stats stats) =>
        (BaseStat, CurrentStat, FullHealth, isSetupDone) = (stats, stats.Clone(), stats.Health, true);

    InvalidOperationException NotSetUp() => new($"{this} has not been set up.");
}
