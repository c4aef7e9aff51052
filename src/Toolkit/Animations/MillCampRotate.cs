using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Toolkit.Animations;

/// <summary>Turns a mill's sails about their local Z axis while enabled, going on from where they stopped.</summary>
public sealed class MillCampRotate : Component
{
    const float SecondsPerTurn = 5;

    protected override void OnEnable()
    {
        var rest = Transform.LocalRotation;
        Tween.To(Transform, () => 0, Turn, 360, SecondsPerTurn).Eased(Ease.Linear).Looped();

        void Turn(float degrees) => Transform.LocalRotation = rest * Rotations.About(Vector3.UnitZ, degrees);
    }

    protected override void OnDisable() => Tween.Kill(Transform, complete: true);
}
