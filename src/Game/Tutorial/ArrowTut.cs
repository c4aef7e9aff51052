/*
 * Runs two endless tweens on its own transform, one for height and one for turn; OnEnable starts
 * them and OnDisable kills them.
 */
using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Game.Tutorial;

/// <summary>A hint arrow that bobs and spins while it is shown.</summary>
public sealed class ArrowTut : Component
{
    const float BobHeight = 0.2f;
    const float BobSeconds = 0.5f;
    const float TurnSeconds = 2;

    Tween? moveTween;
    Tween? rotateTween;

    /// <summary>The local height that it bobs up from.</summary>
    public float StartPos { get; set; } = 5;

    protected override void OnEnable()
    {
        SetHeight(StartPos);
        moveTween = Tween.To(Transform, () => StartPos, SetHeight, StartPos + BobHeight, BobSeconds)
            .Eased(Ease.InOutSine)
            .Looped(mode: LoopMode.Yoyo);
        rotateTween = Transform.RotateLocalTo(new Vector3(0, 360, 0), TurnSeconds, RotateMode.Beyond360)
            .Eased(Ease.Linear)
            .Looped();
    }

    protected override void OnDisable()
    {
        moveTween?.Kill();
        rotateTween?.Kill();
        // Killed tweens stop wherever they are. The turn is undone here and the height by the next
        // OnEnable, so that each showing starts from the same pose.
        Transform.LocalRotation = Quaternion.Identity;
    }

    void SetHeight(float height) => Transform.LocalPosition = Transform.LocalPosition with { Y = height };
}
