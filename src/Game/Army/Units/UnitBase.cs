using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Army;

/// <summary>
/// Every fighting figure: soldiers, heroes and animals. It supplies the steps (set up, aim, move, strike, suffer, die),
/// and each family puts them together in its <see cref="OnUpdate"/>.
/// </summary>
public abstract class UnitBase : UnitBody, IFallenUnit
{
    const float DistanceWithoutTarget = 100;
    const float ShortestMove = 0.1f;
    const float LieSeconds = 1;
    const float SinkSeconds = 0.5f;
    const float SunkHeight = -2;

    protected bool isAttacking;
    protected bool isSetupDone;
    protected bool isStartBattle;

    /// <summary>Seconds since the last attack began.</summary>
    protected float lastAttackTime;
    protected float targetUpdateTimer;

    Stats? currentStat;
    StatRoll? roll;
    Tween? sinking;

    public enum UnitState
    {
        Idle, MovingToTarget, MovingToDefault, Attacking, Defend, Normal, Walk,
        Relax, Escaping, Roaming, Regen, Revive, Farming, Running,
    }

    /// <summary>0 is the player's side.</summary>
    public int Team { get; set; }

    public int CurrentLevel { get; set; } = 1;

    public MainClassTag UnitClass { get; set; }

    public LineTag Line { get; set; }

    public SubClassTag Sub { get; set; }

    public UnitConfigSO? ConfigSO { get; set; }

    public WeaponBase? weapon { get; set; }

    /// <summary>The parent of its attack effects.</summary>
    public Transform? parTrans { get; set; }

    /// <summary>Where shots leave; its object shows the projectile held in hand.</summary>
    public Transform? spawnProjectilePoint { get; set; }

    public float minAttackRange { get; init; }

    public float targetUpdateInterval { get; init; } = 0.2f;

    /// <summary>The half extents of the search box.</summary>
    public Vector3 findTargetBoxSize { get; set; } = new(5, 2, 5);

    public LayerMask targetLayerMask { get; set; }

    public int maxAttackers { get; init; } = 4;

    public bool isEnemy => Team != 0;

    public UnitState currentState { get; private set; }

    /// <summary>The configured record, shared and never changed. Its health is the bar's full length.</summary>
    public Stats BaseStat { get => field ?? throw NotSetUp(); protected set; }

    /// <summary>The unit's own copy, changed by buffs, damage and healing.</summary>
    public Stats CurrentStat { get => currentStat ?? throw NotSetUp(); protected set => currentStat = value; }

    public bool HasStats => currentStat is not null;

    public bool IsDead => currentStat is { Health: <= 0 };

    public float HealthFraction => CurrentStat.Health / BaseStat.Health;

    public UnitBase? CurrentTarget
    {
        get => field.IfAlive();
        set
        {
            if (field != value)
                OnTargetChanged(field = value);
        }
    }

    /// <summary>How many attackers are engaged on this unit.</summary>
    public int AttackerCount { get; private set; }

    /// <summary>The formation stack that it belongs to.</summary>
    public int StackIndex { get; set; }

    /// <summary>Its place in the barracks yard.</summary>
    public Transform? CurrentSlot { get; internal set; }

    public string PoolKey { get; private set; } = "";

    public bool IsInPool { get; set; }

    [MemberNotNullWhen(true, nameof(CurrentTarget))]
    protected bool HasLivingTarget => CurrentTarget is { IsDead: false };

    protected bool IsTargetInRange => GetDistanceToTarget() <= CurrentStat.AttackRange;

    protected Stats ConfiguredStats => ConfigSO?.GetConfigByLevel(CurrentLevel)?.BaseStat
        ?? throw new InvalidOperationException($"{this} has no stats for level {CurrentLevel}.");

    /// <summary>The unit whose body a collider is, if any.</summary>
    public static UnitBase? Of(Collider collider) => collider.Object.Get<UnitBase>();

    public void SetPoolKey(string key) => PoolKey = key;

    public void OnSpawnFromPool() => IsInPool = false;

    /// <summary>Makes the unit fresh for a fight. Spawners call it after placing the unit.</summary>
    public virtual void ResetUnit()
    {
        Prepare();
        colider.Enabled = true;
        isStartBattle = false;
        ClearCurrentTarget();
        hpController?.IsEnemy = isEnemy;
        ShowHealthBar(true);
        ShowHealth(1);
    }

    /// <summary>Sets a unit of the opening cutscene up to act at once.</summary>
    public void ResetUnitCutScene()
    {
        Prepare();
        StartBattle();
    }

    public void StartBattle() => isStartBattle = true;

    public void WinBattle()
    {
        ClearCurrentTarget();
        SafeResetPath();
        Agent.Enabled = false;
        FadeTo(AnimState.Win);
    }

    /// <summary>Takes the unit out of the fight, dead or alive.</summary>
    public virtual void OnRemove()
    {
        isSetupDone = false;
        Agent.Enabled = false;
        CurrentTarget = null;
        AttackerCount = 0;
    }

    public void ModifyStats(Stats additionalStats) => CurrentStat.ApplyStats(additionalStats);

    public virtual void TakeDamage(float damage)
    {
        CurrentStat.Health -= damage;
        ShowHealth(HealthFraction);
        EventManager.TriggerEvent(GameEvents.UnitTakesDamage, TargetPoint.Position);
        ShowHit();
        if (!IsDead)
            return;

        Die();
        SetBodyPresent(false);
    }

    /// <summary>Gives health back, up to the base health, and says whether there was any to give. It never takes any away.</summary>
    public bool Heal(float amount)
    {
        if (HealthFraction >= 1 || amount <= 0)
            return false;

        CurrentStat.Health = MathF.Min(CurrentStat.Health + amount, BaseStat.Health);
        ShowHealth(HealthFraction);
        return true;
    }

    public float GetDistanceToTarget() =>
        CurrentTarget is { } target ? Vector3.Distance(Transform.Position, target.Transform.Position) : DistanceWithoutTarget;

    public void RegisterAttacker() => AttackerCount++;

    public void UnregisterAttacker() => AttackerCount = Math.Max(AttackerCount - 1, 0);

    /// <summary>The hit frame of a melee attack.</summary>
    public virtual void DealDamage()
    {
        if (HasLivingTarget)
            weapon?.DealDamage(this, CurrentTarget);
    }

    /// <summary>The release frame of a shot.</summary>
    public virtual void StartFireProjectile()
    {
        if (CurrentTarget is not { } target || spawnProjectilePoint is not { } hand
            || ObjectPoolManager.Instance?.SpawnProjectile(Line, CurrentLevel, isEnemy) is not { } projectile)
            return;

        projectile.Init(this, target, hand.Position, Team);
        hand.Object.SetActive(false);
        CombatFeedback.ShotReleased(projectile.Transform, Line);
    }

    /// <summary>The frame at which the next projectile shows in hand.</summary>
    public void EndFireProjectile() => spawnProjectilePoint?.Object.SetActive(true);

    /// <summary>The effect frame of an attack.</summary>
    public void SettupEffect() => CombatFeedback.Slash(this);

    public virtual void OnAttackAnimEnd() => isAttacking = false;

    public virtual void ExitAttack()
    {
        if (!isAttacking)
            return;

        CurrentTarget?.UnregisterAttacker();
        isAttacking = false;
        Agent.IsStopped = false;
    }

    protected internal bool IsTargetAvailable(UnitBase? target) =>
        target is { IsDead: false } && target.Team != Team && target.AttackerCount < target.maxAttackers;

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.RegisterEvent(GameEvents.AnimEndBattle, WinBattle);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.UnRegisterEvent(GameEvents.AnimEndBattle, WinBattle);

        // A body parked before it has sunk must not sink, or die again, in its next life.
        sinking?.Kill();
    }

    protected sealed override void OnUpdateEvent() => OnUpdate();

    protected virtual void OnUpdate() { }

    protected virtual void UpdateState() { }

    protected virtual void HandleState() { }

    protected virtual void HandleIdle() => SetRunning(false);

    protected virtual void HandleRunning() { }

    protected virtual void HandleRelax() => FadeTo(AnimState.Relax);

    protected abstract void AttackHandle();

    protected virtual void OnTargetChanged(UnitBase? newTarget) { }

    protected virtual void InitDefault() => ChangeState(UnitState.Idle);

    protected virtual void SetupBaseStats()
    {
        UseStats(ConfiguredStats);
        roll ??= new StatRoll(BaseStat);
        (CurrentStat.AttackRange, CurrentStat.AtkCooldown) = (roll.AttackRange, roll.AtkCooldown);
        (Agent.Speed, Agent.StoppingDistance) = (CurrentStat.MovementSpeed, CurrentStat.AttackRange);
        if (!isEnemy)
            LineBuffs.Apply(Line, BaseStat, CurrentStat);
    }

    /// <summary>Takes a configured record as it stands, with no roll and no buff.</summary>
    protected void UseStats(Stats stats) => (BaseStat, CurrentStat, isSetupDone) = (stats, stats.Clone(), true);

    /// <summary>What every kind of reset begins with.</summary>
    protected void Prepare()
    {
        InitDefault();
        SetupBaseStats();
        isAttacking = false;
        HandleIdle();
    }

    protected void ChangeState(UnitState newState) => currentState = newState;

    protected virtual UnitBase? FindClosestTarget() => UnitSearch.ClosestTarget(this);

    /// <summary>Counts the frame toward the next target search, and says whether one is due.</summary>
    protected bool IsTargetSearchDue()
    {
        targetUpdateTimer += GameTime.Delta;
        if (targetUpdateTimer < targetUpdateInterval)
            return false;

        targetUpdateTimer = 0;
        return true;
    }

    /// <summary>Whether a unit stands in the close box, which is half the search box in every axis.</summary>
    protected bool IsTargetInBox(UnitBase? target) => target is not null
        && Vector3.LessThanOrEqualAll(Vector3.Abs(Transform.ToLocal(target.Transform.Position)), findTargetBoxSize / 2);

    protected void ClearCurrentTarget()
    {
        CurrentTarget?.UnregisterAttacker();
        CurrentTarget = null;
    }

    protected void HandleNoTarget()
    {
        ClearCurrentTarget();
        Halt();
        ChangeState(UnitState.Idle);
    }

    protected virtual void MoveHandle(Vector3 destination)
    {
        if (!isSetupDone || !CanUseAgent() || Vector3.Distance(Transform.Position, destination) < ShortestMove
            || !Walkable.HasCompletePath(Transform.Position, destination))
            return;

        SetRunning(true);
        isAttacking = false;
        Agent.SetDestination(destination);
    }

    protected virtual void FollowTargetHandle()
    {
        if (CurrentTarget?.Transform.Position - Transform.Position is { } offset && offset.Length() >= ShortestMove)
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(offset.Flat()), Agent.TurnSpeed * GameTime.Delta);
    }

    /// <summary>A point from which the target is just within range.</summary>
    protected Vector3 GetRangedStandPosition(UnitBase target) => target.Transform.Position
        + Chance.InsideCircle().Normalized().OnGround() * CurrentStat.AttackRange * Chance.Range(0.8f, 0.9f);

    protected void CooldownAttack() => lastAttackTime += GameTime.Delta;

    [MemberNotNullWhen(true, nameof(CurrentTarget))]
    protected bool CanAttack() => HasLivingTarget && lastAttackTime >= CurrentStat.AtkCooldown;

    protected void TriggerAttack()
    {
        Trigger(AnimState.MeleeAttack);
        CombatFeedback.Swing(this);
    }

    protected void TriggerRangedAttack() => Trigger(AnimState.RangedAttack);

    /// <summary>Begins a blow, unless one is under way that it may not cut in on.</summary>
    protected void StrikeFromStanding(bool mayCutIn)
    {
        if (isAttacking && !mayCutIn)
            return;

        isAttacking = true;
        TriggerAttack();
    }

    protected virtual void EnterAttack()
    {
        if (CurrentTarget is null)
            return;

        isAttacking = true;
        CurrentTarget.RegisterAttacker();
        Halt();
        FollowTargetHandle();
    }

    protected virtual void InterruptAttack()
    {
        if (!isAttacking)
            return;

        isAttacking = false;
        AnimCtrl.Clear();
        SetRunning(true);
    }

    /// <summary>The effect and sound of being hit.</summary>
    protected virtual void ShowHit() => CombatFeedback.Hit(this);

    protected virtual void Die()
    {
        SetDead();
        CombatFeedback.Death(this);
        OnRemove();
        sinking = Tween.After(LieSeconds, () => sinking = Transform.MoveYTo(SunkHeight, SinkSeconds).On(Clock.Real)
            .OnComplete(() => EventManager.TriggerEvent(GameEvents.UnitDie, this)));
    }

    protected void SetDead()
    {
        EventManager.UnRegisterEvent(GameEvents.AnimEndBattle, WinBattle);
        FadeTo(AnimState.Die);
    }

    /// <summary>Leaves a shooter as its next life should find it.</summary>
    protected void PutBowAway()
    {
        EndFireProjectile();
        ShowHealthBar(false);
    }

    void Trigger(AnimState attack)
    {
        AnimCtrl.Play(attack, 0, forceRestart: true);
        lastAttackTime = 0;
    }

    void Halt()
    {
        if (!CanUseAgent())
            return;

        Agent.ResetPath();
        (Agent.IsStopped, Agent.Avoids) = (true, false);
    }

    InvalidOperationException NotSetUp() => new($"{this} has not been set up.");
}
