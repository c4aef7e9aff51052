/*
 * Drives the hero through a battle as a small state machine. Each frame OnUpdate either counts
 * toward his revival or, once the battle has started, cools down his attack, reads the stick and
 * runs the handler of the current state. Steering wins over fighting, because the idle and attack
 * handlers both try RunsOff first. Losing the battle ends all of this.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Toolkit.Outlines;

namespace Hearthmarch.Game.Army;

/// <summary>The hero in battle: he rides by the joystick, strikes when it is let go, and returns until all is lost.</summary>
public sealed class HeroPVP : HeroBase
{
    const float ReviveSeconds = 5;
    /// <summary>
    /// Where the second chapter's looks begin: bodies 0 to 2 belong to chapter 0, and 3 to 5 to
    /// chapter 1.
    /// </summary>
    const int SecondChapterLooks = 3;

    /// <summary>By tier.</summary>
    public required IReadOnlyList<Mesh> horseMeshes { get; init; }

    public required SkinnedView horseCurrentMesh { get; init; }

    public bool isLose { get; private set; }

    /// <summary>
    /// At 60 frames a second this gives a turn factor of 300 / 60 = 5, against 0.5 at the default
    /// smoothRotateSpeed of 30.
    /// </summary>
    protected override float FacingRate => 300;

    public void LoseBattle()
    {
        // OnUpdate returns on this flag before it looks at IsDead, so he does not revive after a
        // loss.
        isLose = true;
        SetDead();
    }

    public void ChangeMeshByChapter(int index) => Looks.WearBody(index);

    public override void ResetUnit() => Prepare();

    protected override void OnCreate() => ResetUnit();

    protected override void SetupBaseStats()
    {
        var level = DataManager.Player.CharacterData.CurrentLevel;
        // An unchanged level skips the stats and the outfit alike.
        if (HasStats && level == CurrentLevel)
            return;

        CurrentLevel = level;
        UseStats(ConfiguredStats);
        UnitClass = ConfigSO?.MainClass ?? UnitClass;
        (Agent.Speed, Agent.StoppingDistance) = (CurrentStat.MovementSpeed, CurrentStat.AttackRange);
        Dress(Looks.IndexAt(level), DataManager.Player.ChaptersData.CurrentChapter);
    }

    protected override void OnUpdate()
    {
        if (isLose || !isSetupDone)
            return;

        if (IsDead)
        {
            if (RevivesAfter(ReviveSeconds))
                ParticleManagerSO.Instance.PlayPaticle(Transform, default, ParticleManagerSO.Upright, EffectId.Glow);
        }
        else if (isStartBattle)
        {
            CooldownAttack();
            // Read before HandleState, whose handlers decide by this frame's MoveVector.
            ReadJoystick();
            HandleState();
        }
    }

    protected override void HandleState()
    {
        if (currentState == UnitState.Idle)
            HandleIdle();
        else if (currentState == UnitState.Attacking)
            HandleAttack();
        else if (currentState == UnitState.Running)
            HandleRunning();
    }

    protected override void HandleIdle()
    {
        if (RunsOff())
            return;

        base.HandleIdle();
        CurrentTarget = FindClosestTarget();
        if (IsTargetInRange && CanAttack())
            ChangeState(UnitState.Attacking);
    }

    // He takes none of the places among his target's attackers.
    protected override void EnterAttack()
    {
        // Keeps AttackHandle from starting a second strike while this one runs.
        isAttacking = true;
        FollowTargetHandle();
        TriggerAttack();
    }

    protected override void AttackHandle()
    {
        if (!isAttacking && CanAttack())
            EnterAttack();
    }

    protected override void ShowHit() => CombatFeedback.Hit(this, EffectId.EnemyHit);

    protected override void Die()
    {
        base.Die();
        EventManager.TriggerEvent(GameEvents.HeroDie, this);
        CombatFeedback.Death(this);
    }

    void HandleAttack()
    {
        if (RunsOff())
            return;

        // Without a living target in range he falls back to idle, where the next one is sought.
        if (HasLivingTarget && IsTargetInRange)
            AttackHandle();
        else
            OnAttackAnimEnd();
    }

    void Dress(int tier, int chapter)
    {
        if (chapter is 0 or 1)
        {
            // Tier 2 in chapter 1 wears body 2 + 1 * 3 = 5 and weapon 3. Other chapters leave body
            // and weapon as they are, but the horse still follows the tier.
            ChangeMeshByChapter(tier + chapter * SecondChapterLooks);
            Looks.WearWeapon(chapter == 0 ? tier : SecondChapterLooks);
        }

        horseCurrentMesh.Mesh = SmoothMeshManager.CreateOrGetAsSkinnedMesh(horseMeshes[tier]);
        Looks.RefreshOutlines();
    }
}
