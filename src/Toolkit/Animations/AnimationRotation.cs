using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Toolkit.Animations;

/// <summary>Turns its object from one set of Euler angles to another, once or in a loop.</summary>
public sealed class AnimationRotation : AnimationObject
{
    Tween? rotateTween;

    public Vector3 StartValue { get; set; }

    public Vector3 EndValue { get; set; }

    public RotateMode RotateMode { get; set; }

    /// <summary>How many times the turn plays; <see cref="Tween.Endless"/> never ends.</summary>
    public int LoopTime { get; set; } = 1;

    public LoopMode LoopType { get; set; }

    /// <summary>Shows whenever the object is enabled.</summary>
    public bool IsStartLoop { get; init; }

    public override void Show()
    {
        Reveal();
        rotateTween?.Kill();
        Transform.LocalEuler = StartValue;
        rotateTween = Transform.RotateLocalTo(EndValue, Duration, RotateMode).Eased(AnimationEase).Looped(LoopTime, LoopType);
    }

    public override void Hide()
    {
        if (HideOnAwake)
            Object.SetActive(false);
        Transform.Rotation = Rotations.Euler(StartValue);
    }

    protected override void OnEnable()
    {
        if (IsStartLoop)
            Show();
    }

    protected override void OnDisable() => rotateTween?.Kill();
}
