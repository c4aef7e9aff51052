using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Game.Village;

/// <summary>Works a farmer's animator, so that it is never asked for two things at once.</summary>
public sealed class FarmerPoses(Animator animator)
{
    const string Idle = "IsIdle";
    const string Running = "IsRunning";
    const string Fleeing = "IsRunning2";
    const string Relax = "Relax";

    string? currentTrigger;

    public void SetIdle(bool on) => SetOnly(Idle, on);

    public void SetRunning(bool on) => SetOnly(Running, on);

    public void SetRunning2(bool on) => SetOnly(Fleeing, on);

    public void SetRelax(bool on) => SetOnly(Relax, on);

    public void PrepareAnimationTrigger(string trigger)
    {
        ResetAllBool();
        if (currentTrigger is not null && currentTrigger != trigger)
            animator.ResetTrigger(currentTrigger);
        animator.Trigger(currentTrigger = trigger);
    }

    void SetOnly(string flag, bool on)
    {
        ResetAllBool();
        animator.SetFlag(flag, on);
    }

    void ResetAllBool()
    {
        animator.SetFlag(Relax, false);
        animator.SetFlag(Idle, false);
        animator.SetFlag(Running, false);
    }
}
