/*
 * Turns a stroke on a node into motion, particles and sound through two entry points that
 * ResourceBase calls separately. ShowHit runs when the look's isScale is set, while OnSound hangs
 * on the base OnHit, so Mill, which overrides that with nothing, can pulse without a sound. Pulse
 * and shake both move the model, and each keeps its tween in a field so that the next stroke can
 * stop it.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Game.Village;

/// <summary>How a node answers a stroke: it pulses, shakes, throws chips and sounds.</summary>
sealed class NodeFeedback(ResourceBase node)
{
    const float HalfPulseSeconds = 0.05f;

    static readonly Vector3 Crown = new(0, 1.5f, 0);
    static readonly Vector3 DustTurn = new(-90, 90, 90);

    Tween? pulse;
    Tween? shakeTween;

    Transform Model => node.Look.animationScale.Transform;

    /// <summary>
    /// Food and other types only pulse. The point places the chips of stone and gold; a tree
    /// ignores it.
    /// </summary>
    public void ShowHit(Vector3 point)
    {
        AnimScaleItem();
        if (node.Type == ResourceType.Wood)
            OnTreeShake();
        else if (node.Type is ResourceType.Stone or ResourceType.Gold)
            OnShakeGoldOrStone(point);
    }

    public void OnSound()
    {
        int? clip = node.Type switch
        {
            ResourceType.Wood => FarmSoundId.AnyChop,
            ResourceType.Food => FarmSoundId.Reap,
            ResourceType.Stone or ResourceType.Gold => FarmSoundId.AnyPick,
            _ => null,
        };
        if (clip is { } id)
            SoundManagerSO.Instance.PlayFarmingSound(node.Transform, id);
    }

    void OnTreeShake()
    {
        Play(EffectId.TreeShake, Crown, ParticleManagerSO.Upright, 1.2f);
        Play(EffectId.NodeDust, Crown, DustTurn, 2);
        Shake();
    }

    void OnShakeGoldOrStone(Vector3 point)
    {
        Play(EffectId.NodeDust, default, DustTurn, 2.5f);
        Shake();
        Play(node.Type == ResourceType.Gold ? EffectId.GoldChips : EffectId.StoneChips, point, ParticleManagerSO.Upright, 1);
    }

    /// <summary>
    /// The yoyo's second loop brings the scale back, so a pulse lasts 2 x 0.05 = 0.1 seconds.
    /// Without the reset to one, a stroke landing mid-pulse would start from a swollen model and
    /// return to that size.
    /// </summary>
    void AnimScaleItem()
    {
        pulse?.Kill();
        Model.LocalScale = Vector3.One;
        pulse = Model.ScaleTo(node.Look.scaleCurve, HalfPulseSeconds).Eased(Ease.Linear).Looped(2, LoopMode.Yoyo);
    }

    // A shake begun during another would end at a tilt.
    void Shake()
    {
        shakeTween?.Kill();
        Model.LocalRotation = Quaternion.Identity;
        shakeTween = Model.ShakeRotation(node.Look.shakeDuration, new(0, 0, node.Look.shakeStrength), node.Look.vibrato);
    }

    void Play(int effect, Vector3 offset, Vector3 turn, float scale) =>
        ParticleManagerSO.Instance.PlayPaticle(node.Transform, offset, turn, effect, scale);
}
