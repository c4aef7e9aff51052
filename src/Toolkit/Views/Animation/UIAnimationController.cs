using Hearthmarch.Engine.Tweens;

namespace Velmo.UI.Animation;

/// <summary>
/// An animated element. Playing a state runs all of that state's animations together, and ends the state before.
/// </summary>
public class UIAnimationController : Component
{
    readonly List<UIAnimation> animations = [];
    Sequence? seq;

    public void RegisterAnimation(UIAnimation animation)
    {
        if (!animations.Contains(animation))
            animations.Add(animation);
    }

    public void UnregisterAnimation(UIAnimation animation) => animations.Remove(animation);

    /// <summary>Plays a state, and ends when it has finished or another has taken its place.</summary>
    public IEnumerator<Wait> StateCoroutine(UIAnimationStateType state)
    {
        seq?.Kill();
        seq = new Sequence(this);
        foreach (var animation in AnimationsOf(state))
            seq.Insert(0, animation.GetTween());
        yield return seq.Ended();
    }

    public void StateImmediately(UIAnimationStateType state) =>
        AnimationsOf(state).ForEach(animation => animation.PlayImmediately());

    /// <summary>Plays a state in a routine of this object, provided that the object is active.</summary>
    protected void Play(UIAnimationStateType state)
    {
        if (IsActiveAndEnabled)
            StartRoutine(StateCoroutine(state));
    }

    List<UIAnimation> AnimationsOf(UIAnimationStateType state) => animations.FindAll(animation => animation.StateType == state);
}
