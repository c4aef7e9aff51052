using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Army;

/// <summary>
/// Every fighting figure: soldiers, heroes and animals. It supplies the steps (set up, aim, move, strike, suffer, die),
/// and each family puts them together in its <see cref="OnUpdate"/>.
/// </summary>
public abstract class UnitBase : Combatant
{
    const float DistanceWithoutTarget = 100;
    const float ShortestMove = 0.1f;

    protected bool isAttacking;
    protected bool isStartBattle;

    /// <summary>Seconds since the last attack began.</summary>
    protected float lastAttackTime;

    public enum UnitState
    {
        Idle, MovingToTarget, MovingToDefault, Attacking, Defend, Normal, Walk,
        Relax, Escaping, Roaming, Regen, Revive, Farming, Running,
    }

    public WeaponBase? weapon { get; set; }

    /// <summary>The parent of its attack effects.</summary>
    public Transform? parTrans { get; set; }

    /// <summary>Where shots leave; its object shows the projectile held in hand.</summary>
    public Transform? spawnProjectilePoint { get; set; }

    public float minAttackRange { get; init; }

    public UnitSearch Search => field ??= new(this);

    public AttackerPlaces Attackers { get; } = new();

    public UnitState currentState { get; private set; }

    public UnitBase? CurrentTarget
    {
        get => field.IfAlive();
        set
        {
            if (field != value)
                OnTargetChanged(field = value);
        }
    }

    [MemberNotNullWhen(true, nameof(CurrentTarget))]
    protected bool HasLivingTarget => CurrentTarget is { IsDead: false };

    protected bool IsTargetInRange => GetDistanceToTarget() <= CurrentStat.AttackRange;

    /// <summary>False for those who live in the village, and must not stop when a battle ends.</summary>
    protected virtual bool CheersVictory => true;

    /// <summary>The unit whose body a collider is, if any.</summary>
    public static UnitBase? Of(Collider collider) => collider.Object.Get<UnitBase>();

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
        Attackers.Clear();
    }

    public virtual void TakeDamage(float damage)
    {
        CurrentStat.Health -= damage;
        ShowHealth(HealthShown);
        EventManager.TriggerEvent(GameEvents.UnitTakesDamage, TargetPoint.Position);
        ShowHit();
        if (!IsDead)
            return;

        Die();
        SetBodyPresent(false);
    }

    public float GetDistanceToTarget() =>
        CurrentTarget is { } target ? Vector3.Distance(Transform.Position, target.Transform.Position) : DistanceWithoutTarget;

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

        CurrentTarget?.Attackers.UnregisterAttacker();
        isAttacking = false;
        Agent.IsStopped = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (CheersVictory)
            EventManager.RegisterEvent(GameEvents.AnimEndBattle, WinBattle);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.UnRegisterEvent(GameEvents.AnimEndBattle, WinBattle);
    }

    protected sealed override void OnUpdateEvent() => OnUpdate();

    protected virtual void OnUpdate() { }

    protected virtual void UpdateState() { }

    protected virtual void HandleState() { }

    protected virtual void HandleIdle() => SetRunning(false);

    protected abstract void AttackHandle();

    protected virtual void OnTargetChanged(UnitBase? newTarget) { }

    protected virtual void InitDefault() => ChangeState(UnitState.Idle);

    /// <summary>What every kind of reset begins with.</summary>
    protected void Prepare()
    {
        InitDefault();
        SetupBaseStats();
        isAttacking = false;
        HandleIdle();
    }

    protected void ChangeState(UnitState newState) => currentState = newState;

    protected virtual UnitBase? FindClosestTarget() => Search.ClosestTarget();

    protected void ClearCurrentTarget()
    {
        CurrentTarget?.Attackers.UnregisterAttacker();
        CurrentTarget = null;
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
            TurnToward(offset);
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

    /// <summary>The effect and sound of being hit.</summary>
    protected virtual void ShowHit() => CombatFeedback.Hit(this);

    protected virtual void Die()
    {
        SetDead();
        CombatFeedback.Death(this);
        OnRemove();
        Sink(then: () => EventManager.TriggerEvent(GameEvents.UnitDie, this));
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
}
