/*
 * Show either tweens the scale from StartValue to EndValue or, with IsJumpScale, starts a routine
 * that jumps, squashes, stretches and settles at EndValue. The scale tweens carry this component
 * as their id, so one Tween.Kill(this) ends whichever is running.
 */
using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Toolkit.Animations;

/// <summary>Pops its object up by scale, or with a jump and a squash. Hiding takes it away at once.</summary>
public sealed class AnimationScale : AnimationObject
{
    const float JumpHeight = 1;
    const float JumpSeconds = 0.5f;
    const float SquashSeconds = 0.25f;
    static readonly Vector3 Squashed = new(1.1f, 0.9f, 0.9f);
    static readonly Vector3 Stretched = new(0.9f, 1.1f, 1.1f);

    Routine? animCoroutine;
    /// <summary>
    /// The jump is not tagged with that id, so it is held here to be ended by hand.
    /// </summary>
    Tween? jump;

    public Vector3 StartValue { get; set; }

    public Vector3 EndValue { get; set; } = Vector3.One;

    public bool IsJumpScale { get; init; }

    public override void Show()
    {
        Reveal();
        Tween.Kill(this);
        Transform.LocalScale = StartValue;
        if (!IsJumpScale)
        {
            ScaleTo(EndValue, Duration);
            return;
        }
        animCoroutine?.Stop();
        animCoroutine = StartRoutine(JumpAndSquash());
    }

    public override void Hide()
    {
        Tween.Kill(this);
        Object.SetActive(false);
        Transform.LocalScale = EndValue;
        // Starts only after the object is deactivated, because OnDisable kills the tweens with
        // this id.
        ScaleTo(StartValue, Duration);
    }

    IEnumerator<Wait> JumpAndSquash()
    {
        // A jump begun in mid-air would land there.
        jump?.Kill(complete: true);
        Transform.LocalScale = EndValue;
        jump = Transform.JumpLocalTo(Transform.LocalPosition, JumpHeight, 1, JumpSeconds).Eased(AnimationEase);
        yield return Wait.NextFrame;
        // Only X of EndValue counts here, as a uniform size: an X of 2 squashes to (2.2, 1.8,
        // 1.8).
        yield return ScaleTo(Squashed * EndValue.X, SquashSeconds).Ended();
        yield return ScaleTo(Stretched * EndValue.X, SquashSeconds).Ended();
        Transform.ScaleTo(EndValue, SquashSeconds).WithId(this);
    }

    Tween ScaleTo(Vector3 scale, float seconds) => Transform.ScaleTo(scale, seconds).Eased(AnimationEase).WithId(this);
}
