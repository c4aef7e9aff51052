/*
 * Cycles through Roaming, Idle and Relax, one step for each call of HandleState, which a subclass
 * can extend with states of its own. Roam ends in Idle at the goal, Stand passes to Relax at half
 * of roamWaitTime, and HandleRelax starts the next walk when the full time is up. Both resting
 * states add to the same roamTimer, so an interruption does not lose the time already stood.
 */
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Game.Village;

/// <summary>An animal's undisturbed life: it walks to a point of its territory, stands, grazes, and walks on.</summary>
public abstract class RoamingUnit : UnitBase
{
    const float Arrived = 0.2f;

    Vector3? roamTarget;
    float roamTimer;
    bool hasRelaxed;
    bool hasRelaxSound;
    float timeRelaxSound;
    float timeRelaxSoundCoolDown;

    /// <summary>Picks its sounds, and how keen the hero is on it.</summary>
    public AnimalTag animalTag { get; init; }

    /// <summary>The half extents of its territory.</summary>
    public Vector3 roamBoxSize { get; init; } = new(5, 0, 5);

    /// <summary>Seconds that it stands between two walks.</summary>
    public float roamWaitTime { get; init; } = 10;

    public float speedBase { get; init; }

    private protected Territory Territory => field ??= new Territory(Transform.Position, roamBoxSize);

    protected override void OnCreate()
    {
        // Fixes the home at the place of creation; left to its first use, it would be wherever the
        // animal stood by then.
        _ = Territory;
        ResetUnit();
        ChangeState(UnitState.Roaming);
        // Counts as waited out: with no goal yet, Roam falls to Idle, Stand to Relax, and the
        // first walk begins within a few frames.
        roamTimer = roamWaitTime;
        timeRelaxSoundCoolDown = Chance.Range(15, 30);
    }

    protected override void HandleState()
    {
        timeRelaxSound += GameTime.Delta;
        switch (currentState)
        {
            case UnitState.Idle: Stand(); break;
            case UnitState.Relax: HandleRelax(); break;
            case UnitState.Roaming: Roam(); break;
        }
    }

    // The agent walks on after a flight, whatever the state, and the legs must go with it.
    protected override void HandleIdle()
    {
        isAttacking = false;
        SetRunning(Agent.DesiredVelocity != default);
    }

    protected void HandleRelax()
    {
        HandleIdle();
        // While the agent is still walking, as after a flight, the clock waits.
        if (Agent.RemainingDistance > Agent.StoppingDistance)
            return;

        CallNowAndThen();
        roamTimer += GameTime.Delta;
        if (roamTimer < roamWaitTime)
            return;

        hasRelaxSound = false;
        StartNextCycle();
    }

    protected override void MoveHandle(Vector3 destination)
    {
        if (Vector3.Distance(Transform.Position, destination) >= Agent.StoppingDistance)
            base.MoveHandle(destination);
    }

    protected void StartRoaming()
    {
        SafeResetPath();
        // When no try finds a point, the earlier goal is kept.
        roamTarget = Territory.RoamPoint(Transform.Position) ?? roamTarget;
        ChangeState(UnitState.Roaming);
    }

    protected void StopWalking()
    {
        SafeResetPath();
        ChangeState(UnitState.Idle);
    }

    protected void Call(int soundId) => SoundManagerSO.Instance.PlayAnimalSound(Transform, animalTag, soundId);

    void Stand()
    {
        HandleIdle();
        roamTimer += GameTime.Delta;
        if (!hasRelaxed && roamTimer >= roamWaitTime / 2)
        {
            hasRelaxed = true;
            ChangeState(UnitState.Relax);
        }
        else if (roamTimer >= roamWaitTime)
        {
            // Reached when Relax was broken off and the animal came back to Idle with hasRelaxed
            // still set.
            StartNextCycle();
        }
    }

    void StartNextCycle()
    {
        (roamTimer, hasRelaxed) = (0, false);
        StartRoaming();
    }

    void Roam()
    {
        (Agent.Speed, Agent.StoppingDistance) = (speedBase, Arrived);
        // A goal without a complete path is given up, and the animal rests before it picks
        // another.
        if (roamTarget is not { } goal || (goal - Transform.Position).Flat().Length() <= Arrived)
            StopWalking();
        else if (!Agent.HasPath && Walkable.HasCompletePath(Transform.Position, goal))
            MoveHandle(goal);
        else if (!Agent.HasPath)
            StopWalking();
    }

    void CallNowAndThen()
    {
        // One call at most for each rest: the flag falls when a Relax runs its full time.
        if (hasRelaxSound || timeRelaxSound < timeRelaxSoundCoolDown)
            return;

        (hasRelaxSound, timeRelaxSound, timeRelaxSoundCoolDown) = (true, 0, Chance.Range(30, 60));
        Call(AnimalSoundId.Relax);
    }
}
