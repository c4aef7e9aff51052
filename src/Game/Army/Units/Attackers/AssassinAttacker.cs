/*
 * Adds a single jump per life to the melee fighter. Until it is spent, OnUpdate looks each frame
 * for a target; Vanish then hides him and starts a timer, and Land puts him beside the target and
 * into attack. The jump field is the mark of being unseen, and Reappear is the one place that
 * clears it, whether he lands, resets, is removed or is disabled.
 */
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Game.Army;

/// <summary>A melee fighter who, once in each life, vanishes and lands beside the farthest enemy ahead.</summary>
public sealed class AssassinAttacker : MeleeAttacker
{
    /// <summary>
    /// Admits targets within about 32 degrees of straight ahead.
    /// </summary>
    const float ConeCosine = 0.85f;
    const float LandingReach = 2;

    // Successive landings on one target then fall on different sides of it.
    const float GoldenAngle = 137.5f;

    /// <summary>
    /// Shared by all assassins, so that several landing on one target also spread out.
    /// </summary>
    static readonly RunLocal<int> jumpIndex = new();

    Tween? jump;
    bool hasJumped;

    public float vanishTime { get; init; } = 1;

    public float maxSideOffset { get; init; } = 2.5f;

    public float stepBack { get; init; } = 0.4f;

    public bool isJumping => jump is not null;

    public override void ResetUnit()
    {
        base.ResetUnit();
        Reappear();
        hasJumped = false;
    }

    // One who is killed or called off the field while unseen must not land afterwards.
    public override void OnRemove()
    {
        base.OnRemove();
        Reappear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reappear();
    }

    protected override void OnUpdate()
    {
        // While he is unseen nothing else runs, not even the base update; the timer alone brings
        // him back.
        if (!isSetupDone || !isStartBattle || IsDead || isJumping)
            return;

        if (!hasJumped && FindJumpTarget() is { } jumpTarget)
            Vanish(jumpTarget);
        else
            base.OnUpdate();
    }

    UnitBase? FindJumpTarget()
    {
        UnitBase? farthest = null;
        var (from, forward, best) = (Transform.Position, Transform.Forward, -1f);
        foreach (var collider in Search.InSearchBox())
        {
            var offset = collider.Transform.Position - from;
            // Other assassins are passed over as targets.
            if (offset.Length() > best && Vector3.Dot(offset.Normalized(), forward) >= ConeCosine
                && Of(collider) is { IsDead: false } unit and not AssassinAttacker && unit.Team != Team)
                (farthest, best) = (unit, offset.Length());
        }

        return farthest;
    }

    void Vanish(UnitBase jumpTarget)
    {
        // Spent only once a target is found; until then he fights as usual and keeps looking.
        hasJumped = true;
        CombatFeedback.Smoke(Transform.Position);
        (Agent.Enabled, Agent.Avoids) = (false, false);
        SetVisible(false);
        jump = Tween.After(vanishTime, () => Land(jumpTarget));
    }

    void Land(UnitBase jumpTarget)
    {
        var target = jumpTarget.Transform;
        // The first three landings are at 137.5, 275 and 52.5 degrees, the last being 412.5 less a
        // full turn.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(++jumpIndex.Value * GoldenAngle % 360));
        // With the default offsets he lands 2.1 to 2.9 from the target, on a circle centred
        // slightly behind it.
        var point = target.Position - target.Forward * stepBack + new Vector3(cos, 0, sin) * maxSideOffset;

        (Agent.Enabled, Agent.Avoids) = (true, true);
        // Falls back to the raw point if no walkable ground lies within reach.
        Agent.Warp(Walkable.Nearest(point, LandingReach) ?? point);
        // Closer than 0.1 there is no useful direction to face, so he keeps his rotation.
        if ((target.Position - Transform.Position).Flat() is var offset && offset.LengthSquared() > 0.01f)
            Transform.Rotation = Rotations.Look(offset);

        CombatFeedback.Smoke(Transform.Position);
        Reappear();
        CurrentTarget = jumpTarget;
        ChangeState(UnitState.Attacking);
    }

    void Reappear()
    {
        if (jump is null)
            return;

        // Killing the timer stops a pending landing from firing after a reset or removal.
        jump.Kill();
        jump = null;
        SetVisible(true);
    }
}
