/*
 * Runs the village hero as a state machine that OnUpdate drives once a frame: joystick and timers
 * first, then healing, then the handler of the current state. Idle is the hub, where he looks for
 * an animal first and for a node second, and goes on to Attacking or Farming. A harvest stroke has
 * two halves: Farm starts the animation, and OnFarm strikes the node at the hit frame. Level and
 * buffs come from the player's data and are read again when an event reports a change.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Interface;

namespace Hearthmarch.Game.Village;

/// <summary>The village hero. Steered by the joystick, he hunts or harvests whatever is in reach when he stands still.</summary>
public sealed class HeroPVE : HeroBase
{
    readonly Subscriptions subscriptions = new();

    /// <summary>How near a node or an animal must be for him to take it on.</summary>
    public const float Reach = 3;

    const float AnimalSearchInterval = 0.2f;
    const float CooldownShare = 0.6f;
    const float SpeedUpFactor = 1.3f;
    const int FarmUpFactor = 5;
    const int HealsToFull = 10;
    const float ReviveSeconds = 3;

    readonly Regeneration regeneration = new();
    readonly Surroundings surroundings = new();
    float farmingTimer;
    float findAnimalTime;

    public required HeroPVEConfigSO config { get; init; }

    public required Toolbelt tool { get; init; }

    public required HeroTrails Trails { get; init; }

    public ResourceBase? currentResource { get; private set; }

    /// <summary>
    /// Serves as both the damage to the node and the amount paid, since TakeDamage credits the
    /// damage it is given.
    /// </summary>
    public int resourcePerHit { get; private set; }

    /// <summary>
    /// A living predator keeps him from harvesting even between swings; living prey does so only
    /// during a swing.
    /// </summary>
    public bool isBusyFighting => isAttacking || CurrentTarget is Animal { animalTag: AnimalTag.Predator, IsDead: false };

    /// <summary>
    /// Farm sets the timer to minus the reload time, so strokes are at least reload plus cooldown
    /// apart: with 0.5 and 0.6 seconds, 1.1.
    /// </summary>
    public bool isCanFarming => farmingTimer >= CurrentStat.AtkCooldown;

    protected override bool CheersVictory => false;

    HeroStatConfigPve LevelConfig => config.GetConfigByLevel(CurrentLevel)
        ?? throw new InvalidOperationException($"The village hero has no level {CurrentLevel}.");

    /// <summary>Takes the stats and the looks of the saved level, with any buff that is running on top.</summary>
    public void UpdateConfig()
    {
        // Fresh stats must not stand a fallen hero up without his body.
        var wasDead = IsDead;
        CurrentLevel = DataManager.Player.CharacterData.CurrentLevel;
        UseStats(LevelConfig.Stat);
        // Counts on UseStats having just put the level's own cooldown back. Applied twice to the
        // same figure, the factor would leave 0.36 of it instead of 0.6.
        CurrentStat.AtkCooldown *= CooldownShare;
        // A living hero is filled to full health here, so a new level also heals him.
        CurrentStat.Health = wasDead ? 0 : BaseStat.Health;
        ShowHealth(HealthShown);
        UpdateSpeedUpBuff();
        UpdateFarmUpBuff();
        Looks.DressForVillage(CurrentLevel);
    }

    public void OnPar1() => ParticleManagerSO.Instance.PlayPaticle(Transform, default, ParticleManagerSO.Upright, EffectId.Glow);

    public void ShowText(string text) =>
        UIHelper.ShowResourceTextUi(Transform, text, UIHelper.ConvertResourceToId(ResourceType.Food));

    /// <summary>
    /// Works from the base speed, not the current one, so repeated calls don't add up and the end
    /// of the buff restores the old speed: 4 becomes 5.2, then 4 again.
    /// </summary>
    public void UpdateSpeedUpBuff() =>
        CurrentStat.MovementSpeed = BaseStat.MovementSpeed * (Has(BuffType.SpeedUp) ? SpeedUpFactor : 1);

    public void UpdateFarmUpBuff() => resourcePerHit = LevelConfig.ResourcePerHit * (Has(BuffType.FarmUp) ? FarmUpFactor : 1);

    /// <summary>
    /// Despite the name, true shows the outlines and false hides them.
    /// </summary>
    public void HideOutLine(bool shown) => Looks.ShowOutlines(shown);

    /// <summary>He has drawn the sword from the stone.</summary>
    public void UpdateMeshKingArthurTut()
    {
        tool.HoldWeapon();
        OnPar1();
        UpdateConfig();
    }

    /// <summary>The hit frame of a harvest stroke.</summary>
    public void OnFarm() => currentResource?.Strike(Transform, resourcePerHit, isCharacter: true);

    /// <summary>The end of a harvest stroke, which asks nothing of him.</summary>
    public void OnFarmAnimEnd() { }

    public void SetRunningHero(bool isRunning) => SetRunning(isRunning);

    public override void TakeDamage(float damage)
    {
        base.TakeDamage(damage);
        regeneration.Restart();
        // A blow replaces whatever target he had. This is also what can pull him out of farming,
        // where he doesn't search for animals himself.
        CurrentTarget = FindClosestTarget();
    }

    protected override void OnCreate()
    {
        InitDefault();
        if (DataManager.Player.QuestData.IsSwordDrawn)
            tool.HoldWeapon();
        // Subscribed only after InitDefault, so that the stats are in place before a handler
        // changes them.
        subscriptions
            .On(GameEvents.UpdateLevelPVE, UpdateConfig)
            .On(GameEvents.OnParticleHeroLvUp, OnPar1)
            .On(GameEvents.UpdateSpeedUpBuff, UpdateSpeedUpBuff)
            .On(GameEvents.UpdateFarmUpBuff, UpdateFarmUpBuff)
            .On(GameEvents.UpdateMeshKingArthur, UpdateMeshKingArthurTut)
            .On<string>(GameEvents.ShowTextFarmAnimal, ShowText)
            .On<bool>(GameEvents.OnChangeOutLine, HideOutLine);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        subscriptions.Clear();
    }

    protected override void InitDefault() => UpdateConfig();

    protected override void OnUpdate()
    {
        // Stands before the check for death so that the streaks are still updated while he lies
        // fallen.
        Trails.ShowSpeed(IsMoving && Has(BuffType.SpeedUp));
        if (IsDead)
        {
            if (RevivesAfter(ReviveSeconds))
                StartRoutine(ReviveBlinkEffect());
            // Until he is revived, steering, timers, healing and the state machine all stand
            // still.
            return;
        }

        ReadJoystick();
        UpdateTimers();
        // Restarting on each frame of a swing makes the wait for healing count from its end. The
        // cast comes before the division, so a heal is a whole number: 255 health gives 25.
        if (isAttacking)
            regeneration.Restart();
        else if (regeneration.IsDue(this))
            Heal((int)BaseStat.Health / HealsToFull);
        HandleState();
    }

    protected override void HandleState()
    {
        switch (currentState)
        {
            case UnitState.Idle: HandleIdle(); break;
            case UnitState.Running: HandleRunning(); break;
            case UnitState.Attacking: AttackHandle(); break;
            case UnitState.Farming: HandleFarming(); break;
        }
    }

    protected override void HandleIdle()
    {
        base.HandleIdle();
        if (RunsOff())
            return;

        // Comes before the search for nodes, so that an animal in reach wins over a resource.
        LookForQuarry();
        if (HasLivingTarget)
            ChangeState(UnitState.Attacking);
        else if (!isBusyFighting && (currentResource = surroundings.FindNearestResource(Transform.Position, Reach)) is not null)
            ChangeState(UnitState.Farming);
    }

    // He never chases: a target that gets out of range is let go.
    protected override void AttackHandle()
    {
        if (RunsOff())
            return;

        // A swing already begun is carried through even if the target steps out of range; only the
        // target's death cuts it short.
        if (!HasLivingTarget || !(isAttacking || IsTargetInRange))
        {
            InterruptAttack();
            ClearCurrentTarget();
            ChangeState(UnitState.Idle);
        }
        else if (!isAttacking && CanAttack())
        {
            EnterAttack();
        }
        else
        {
            FollowTargetHandle();
        }
    }

    protected override void EnterAttack()
    {
        // Harvesting may have left the axe, the pick or nothing in his hand.
        tool.HoldWeapon();
        base.EnterAttack();
        FadeTo(AnimState.MeleeAttack);
        lastAttackTime = 0;
    }

    static bool Has(BuffType buff) => DataManager.Player.CharacterData.GetBuff(buff).IsActive;

    void UpdateTimers()
    {
        CooldownAttack();
        farmingTimer += GameTime.Delta;
        findAnimalTime += GameTime.Delta;
    }

    void LookForQuarry()
    {
        // The timer runs on in every living state, so after a long harvest the first idle frame
        // can search at once; after that it is at most five times a second.
        if (isAttacking || findAnimalTime < AnimalSearchInterval)
            return;

        findAnimalTime = 0;
        if (surroundings.FindBestTarget(Transform.Position, Reach) is { } quarry)
            (CurrentTarget, currentResource) = (quarry, null);
    }

    /// <summary>
    /// The order of the checks is the order of priority: fight, drop an emptied node, move off, and
    /// only then strike. An emptied node sends him to Idle, which looks for the next one.
    /// </summary>
    void HandleFarming()
    {
        if (HasLivingTarget)
        {
            ChangeState(UnitState.Attacking);
        }
        else if (currentResource is not { CurrentHp: > 0 } node)
        {
            currentResource = null;
            ChangeState(UnitState.Idle);
        }
        else if (IsMoving || Vector3.Distance(Transform.Position, node.Transform.Position) > Reach)
        {
            ChangeState(UnitState.Running);
        }
        else
        {
            Face(node);
            if (isCanFarming)
                Farm(node.Type);
        }
    }

    void Farm(ResourceType resource)
    {
        // Set when the stroke starts, not when it lands, so the animation's length adds nothing to
        // the interval.
        farmingTimer = -CurrentStat.ReloadTime;
        SetRunning(false);
        tool.OnChangeTool(resource);
        animator?.Trigger(Toolbelt.StrokeFor(resource));
        // Raised as the stroke begins, before OnFarm has paid anything.
        EventManager.TriggerEvent(GameEvents.OnItemCollected, resource);
    }
}
