/*
 * Animates one value of an object for a state of its UIAnimationController. The controller puts
 * the result of GetTween into its sequence, or calls PlayImmediately to skip to the end. The base
 * class builds the tween, and a subclass supplies Value, the default ends and the blend.
 */
using Hearthmarch.Engine.Tweens;

namespace Velmo.UI.Animation;

/// <summary>An animation of one property of its object.</summary>
public abstract class UIValueAnimation<T>(T beginValue, T endValue, Func<T, T, float, T> blend) : UIAnimation
{
    public UIAnimationValueType BeginValueType { get; init; }

    /// <summary>
    /// Used only when BeginValueType is CustomValue; otherwise the tween starts from the present
    /// Value.
    /// </summary>
    public T BeginValue { get; init; } = beginValue;

    public T EndValue { get; init; } = endValue;

    public float Duration { get; init; } = 0.3f;

    protected abstract T Value { get; set; }

    public override Tween GetTween()
    {
        var isCustom = BeginValueType == UIAnimationValueType.CustomValue;
        // Applied before the delay, so a fade from 0 with a delay of 0.2 is already invisible
        // while it waits.
        if (isCustom)
            Value = BeginValue;
        return Tween.To(this, () => isCustom ? BeginValue : Value, value => Value = value, EndValue, Duration, blend)
            .Delayed(Delay)
            .Eased(Ease);
    }

    public override void PlayImmediately() => Value = EndValue;
}

/// <summary>Animates the alpha of the canvas group on its object.</summary>
public sealed class UIAnimationFade() : UIValueAnimation<float>(0, 1, float.Lerp)
{
    protected override float Value { get => CanvasGroup.Alpha; set => CanvasGroup.Alpha = value; }

    CanvasGroup CanvasGroup => field ??= Object.Require<CanvasGroup>();
}

public sealed class UIAnimationMove() : UIValueAnimation<Vector3>(Vector3.Zero, Vector3.Zero, Vector3.Lerp)
{
    protected override Vector3 Value { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
}

public sealed class UIAnimationScale() : UIValueAnimation<Vector3>(Vector3.One, Vector3.One, Vector3.Lerp)
{
    protected override Vector3 Value { get => Transform.LocalScale; set => Transform.LocalScale = value; }
}
