/*
 * Layers hunting, flight and death over the roaming life of RoamingUnit. OnUpdate drives it: a due
 * search hands its find to Notice, ReactTo turns the target into a state, and HandleState carries
 * that state out, leaving the rest to the base. CurrentTarget and timeSinceTargetSpotted link
 * these steps. LoseInterest clears the target, so that the next search can spot the same hero
 * afresh with the clock at zero. Die hands over to SinkAndReturn, a routine that brings the same
 * object back.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Game.Village;

/// <summary>
/// A village animal. It fights or flees a hero who enters its territory, is worth food when slain, and comes back.
/// </summary>
public sealed class Animal : RoamingUnit
{
    const float delayBeforeEscape = 2;
    const float LieSeconds = 2;
    const float SinkSeconds = 3;
    const float SunkHeight = -2;
    const float DeadSeconds = 100;

    readonly Regeneration regeneration = new();
    float timeSinceTargetSpotted;
    float postEscapeTimer;
    bool isPostEscaping;

    /// <summary>It fights a target instead of fleeing.</summary>
    public bool isAttack { get; init; } = true;

    /// <summary>It stands frozen through the first quests.</summary>
    public bool isQuest { get; init; }

    public int regenHpValue { get; init; }

    public required Cost foodAmount { get; init; }

    /// <summary>Its speed when it flees or closes in.</summary>
    public float EscapeSpeed { get; init; }

    /// <summary>Seconds that it must get its breath back before it can flee again.</summary>
    public float postEscapeWaitTime { get; init; } = 3;

    protected override bool CheersVictory => false;

    public override void TakeDamage(float damage)
    {
        base.TakeDamage(damage);
        regeneration.Restart();
        Call(AnimalSoundId.Hurt);
    }

    public override void OnAttackAnimEnd()
    {
        base.OnAttackAnimEnd();
        lastAttackTime = 0;
    }

    /// <summary>The frame at which its body hits the ground.</summary>
    public void EffectHandle()
    {
        ParticleManagerSO.Instance.PlayPaticle(parTrans ?? Transform, default, default, EffectId.AnimalFalls);
        Call(AnimalSoundId.Death);
    }

    protected override void OnUpdate()
    {
        if (IsDead)
            return;

        CooldownAttack();
        if (regeneration.IsDue(this))
            Heal(regenHpValue);
        if (Search.IsDue())
            Notice(FindClosestTarget());

        timeSinceTargetSpotted += GameTime.Delta;
        // An animal that flees is judged again each frame, because its delay can run out between
        // two searches. A fighter is judged here just to drop a target that has left; with one
        // still inside, ReactTo would set MovingToTarget each frame and break off Attacking.
        if (CurrentTarget is { } target && (!isAttack || !Territory.Contains(target.Transform.Position)))
            ReactTo(target);
        // Until that quest it still searches and regenerates; acting on its state is what waits.
        if (!isQuest || DataManager.Player.QuestData.CurrentQuest >= QuestNumbers.FirstTraining)
            HandleState();
    }

    protected override void HandleState()
    {
        switch (currentState)
        {
            case UnitState.MovingToTarget: CloseIn(); break;
            case UnitState.Attacking: AttackHandle(); break;
            case UnitState.Escaping: Flee(); break;
            default: base.HandleState(); break;
        }
    }

    // Somebody outside its territory is no reason to break off a walk.
    protected override UnitBase? FindClosestTarget() =>
        base.FindClosestTarget() is { } found && Territory.Contains(found.Transform.Position) ? found : null;

    protected override void AttackHandle()
    {
        FollowTargetHandle();
        if (isAttacking || !CanAttack())
            return;

        if (!IsTargetInRange)
        {
            ChangeState(UnitState.MovingToTarget);
            return;
        }

        StrikeFromStanding(mayCutIn: false);
        Call(AnimalSoundId.Attack);
    }

    protected override void Die()
    {
        CurrentTarget = null;
        SetDead();
        foodAmount.Add();
        // The text shows the first entry, so foodAmount needs at least one.
        EventManager.TriggerEvent(GameEvents.ShowTextFarmAnimal, $"+{foodAmount.ResourceCosts[0].Amount}");
        EventManager.TriggerEvent(GameEvents.OnEnemyKilled, UnitClass);
        StartRoutine(SinkAndReturn());
    }

    void Notice(UnitBase? candidate)
    {
        // An unchanged target keeps its clock running, or each search would start the delay before
        // a flight over again.
        if (candidate == CurrentTarget)
            return;

        (CurrentTarget, timeSinceTargetSpotted) = (candidate, 0);
        if (candidate is null)
            StartRoaming();
        else
            ReactTo(candidate);
    }

    /// <summary>
    /// For an animal that flees, a hero spotted 1.5 s ago means Idle, and one spotted 2 s ago means
    /// Escaping.
    /// </summary>
    void ReactTo(UnitBase target)
    {
        if (!Territory.Contains(target.Transform.Position))
            LoseInterest();
        else if (isAttack)
            ChangeState(UnitState.MovingToTarget);
        else
            ChangeState(timeSinceTargetSpotted >= delayBeforeEscape ? UnitState.Escaping : UnitState.Idle);
    }

    void LoseInterest()
    {
        CurrentTarget = null;
        ChangeState(UnitState.Idle);
    }

    void CloseIn()
    {
        if (CurrentTarget is not { } target || !Search.IsTargetInBox(target))
        {
            CurrentTarget = null;
            StopWalking();
        }
        else if (IsTargetInRange)
        {
            // Without this the agent would go on along its old path while the animal strikes.
            SafeResetPath();
            HandleIdle();
            ChangeState(UnitState.Attacking);
        }
        else
        {
            (Agent.Speed, Agent.StoppingDistance) = (EscapeSpeed, CurrentStat.AttackRange);
            MoveHandle(target.Transform.Position);
        }
    }

    // Flights and rests take turns, which is what lets a hunter catch up.
    void Flee()
    {
        // A flight takes a single call: it sends the agent off, flips to resting and forgets the
        // target. The hero must then be spotted again and the 2 s delay pass before the rest
        // begins to count its 3 s; after that the flag flips back and the next spotting can lead
        // to a flight. It flips even when no refuge was found.
        if (isPostEscaping)
        {
            HandleIdle();
            postEscapeTimer += GameTime.Delta;
            if (postEscapeTimer < postEscapeWaitTime)
                return;
        }
        else if (CurrentTarget is { } threat
            && Territory.FlightPoint(Transform.Position, threat.Transform.Position) is { } refuge)
        {
            Agent.Speed = EscapeSpeed;
            MoveHandle(refuge);
        }

        (isPostEscaping, postEscapeTimer) = (!isPostEscaping, 0);
        LoseInterest();
    }

    IEnumerator<Wait> SinkAndReturn()
    {
        yield return Wait.Seconds(LieSeconds);
        Transform.MoveYTo(SunkHeight, SinkSeconds).Eased(Ease.OutSine);
        // Lying is part of the 100 s: 2 s have passed already, so 98 remain, and the sinking takes
        // the first 3 of them.
        yield return Wait.Seconds(DeadSeconds - LieSeconds);
        // Undoes the sinking before the body shows again.
        Transform.Position = Transform.Position.Flat();
        CurrentStat.Health = BaseStat.Health;
        SetBodyPresent(true);
        ChangeState(UnitState.Idle);
        HandleIdle();
        yield return Wait.For(ReviveBlinkEffect());
    }
}
