using Hearthmarch.Engine.Tweens;

namespace Kovra.Common;

/// <summary>
/// One-line tweens of common properties, and a few ready-made gestures. The property tweens are extensions beside this
/// class; each runs in game time unless told otherwise, and first sets the property to <c>start</c> when that is given.
/// </summary>
public sealed class TweenPresetManager : DataAsset
{
    public const string AssetName = "Tween presets";

    const float PopSeconds = 0.4f;
    const float Beat = 0.1f;

    static readonly RunLocal<TweenPresetManager?> Loaded = new();

    /// <summary>The asset. While it is missing, each call logs that and gives a spare.</summary>
    public static TweenPresetManager Instance
    {
        get
        {
            if (Loaded.Value is null)
                Setup();
            return Loaded.Value ?? new TweenPresetManager();
        }
    }

    public static void Setup()
    {
        Loaded.Value = LoadSource.LoadObject<TweenPresetManager>(AssetName);
        if (Loaded.Value is null)
            Log.Error($"The asset '{AssetName}' is missing: add it to the catalog.");
    }

    public Tween TweenDelay(float delayTime, Action callback, bool isUsingUnscaleTime = false) =>
        Tween.After(delayTime, callback, DelayCallMaster.ClockOf(isUsingUnscaleTime));

    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate) =>
        Tween.To(null, () => from, value => onUpdate?.Invoke(value), to, duration);

    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate) =>
        TweenFloatTime(from, to, MathF.Abs(to - from) / velocity, onUpdate);

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        float.Lerp(from, to, ease.At(lifetimePercentage));

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Curve ease) =>
        float.Lerp(from, to, ease.At(lifetimePercentage));

    public void KillTween(Tween? tween) => tween?.Kill();

    public void KillAllTween() => Tween.KillAll();

    public Tween ScaleToShow(SceneObject obj) => this.TweenScale(obj.Transform, 1, PopSeconds, start: 0).Eased(Ease.OutBack);

    public Tween ScaleToHide(SceneObject obj) => this.TweenScale(obj.Transform, 0, PopSeconds, start: 1).Eased(Ease.InBack);

    /// <summary>A shake of the head.</summary>
    public Sequence ShakeFail(Transform trans) => new Sequence(trans)
        .Append(trans.RotateLocalTo(new Vector3(0, 0, 15), Beat))
        .Append(trans.RotateLocalTo(new Vector3(0, 0, -15), 2 * Beat))
        .Append(trans.RotateLocalTo(Vector3.Zero, Beat));

    /// <summary>A swell and back.</summary>
    public Sequence ScaleConfirm(Transform trans, Action? onComplete = null) =>
        new Sequence(trans).Append(trans.ScaleTo(1.2f, 2 * Beat)).Append(trans.ScaleTo(1, Beat)).OnComplete(onComplete);

    public Sequence JumpTo(Transform trans, Vector3 to) => trans.JumpTo(to, height: 3, jumps: 1, duration: 0.5f);

    /// <summary>Stops whatever moves the transform, and squashes it as if it had just landed.</summary>
    public Sequence FallToGroundAnim(Transform trans)
    {
        Tween.Kill(trans);
        return new Sequence(trans)
            .Append(trans.ScaleTo(new Vector3(1.1f, 0.9f, 1), Beat))
            .Append(trans.ScaleTo(new Vector3(0.9f, 1.1f, 1), Beat))
            .Append(trans.ScaleTo(1, Beat / 2));
    }
}
