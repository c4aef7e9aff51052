using Hearthmarch.Engine.Tweens;

namespace Velmo.UI.Animation;

public interface IUIAnimation
{
    Tween GetTween();

    /// <summary>Sets the end value at once.</summary>
    void PlayImmediately();
}

/// <summary>One change that belongs to a state of its controller, for as long as it is enabled.</summary>
public abstract class UIAnimation : Component, IUIAnimation
{
    public UIAnimationController? Controller { get; init; }

    public UIAnimationStateType StateType { get; init; }

    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public abstract Tween GetTween();

    public abstract void PlayImmediately();

    protected override void OnEnable() => Controller?.RegisterAnimation(this);

    protected override void OnDisable() => Controller?.UnregisterAnimation(this);
}
