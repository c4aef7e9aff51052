/*
 * Animates a button's Transform, with tweens for the pulse and a routine for the shake. Enabling
 * waits half a second, then StartEffects starts whichever effects are switched on; each pulse
 * books the next through pause, while Shake loops by itself. Disabling stops both and puts scale
 * and rotation back. Both effects write the same scale and return it to 1, so the button is
 * expected to rest at that size.
 */
using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Game.Hud;

/// <summary>Catches the eye for a button, with an idle pulse, an occasional shake, or both.</summary>
public sealed class ButtonCustom : Component
{
    const float StartDelay = 0.5f;
    const float ShortestPulseShare = 0.8f;
    const float ShakeStepSeconds = 0.2f;
    const float ShakeDegrees = 5;

    /// <summary>
    /// Cleared on disable, so that a pulse which still completes books no further one and Shake
    /// fails its loop condition.
    /// </summary>
    bool isActive;
    Tween? pulse;
    Tween? pause;
    Tween? startDelay;
    Routine? shake;
    Quaternion originalLocalRotation;

    /// <summary>By default, the one on the same object.</summary>
    public Button? button { get; set; }

    /// <summary>
    /// Read when the effects start and when a pulse ends. Clearing it during the rest still allows
    /// one more pulse, and setting it after the effects have started needs StartScaleLoop to take
    /// effect.
    /// </summary>
    public bool enableScaleEffect { get; set; }
    public float scaleValue { get; init; } = 1.1f;
    public float scaleDuration { get; init; } = 0.25f;

    /// <summary>The real seconds between two pulses.</summary>
    public (float Least, float Most) delayRange { get; init; } = (1, 1.5f);

    /// <summary>
    /// Checked once a round, so clearing it lets the current wait and shake finish.
    /// </summary>
    public bool enableScaleShakeEffect { get; set; }
    public float shakeDelay { get; init; } = 6;
    public float shakeScale { get; init; } = 1.2f;

    public void StartScaleLoop()
    {
        // Ends a loop that is already running, which would otherwise go on booking pulses beside
        // the new one.
        StopScaleLoop();
        ScaleOnce();
    }

    public void StopScaleLoop()
    {
        pulse?.Kill();
        pause?.Kill();
        Transform.LocalScale = Vector3.One;
    }

    public void ScaleOnce()
    {
        // With the default of 0.25, the way out and the way back each take 0.2 to 0.25 seconds.
        var seconds = Chance.Range(ShortestPulseShare * scaleDuration, scaleDuration);
        var rest = Chance.Range(delayRange.Least, delayRange.Most);
        pulse = Transform.ScaleTo(scaleValue, seconds).Eased(Ease.OutBack).Looped(2, LoopMode.Yoyo).OnComplete(() =>
        {
            if (!isActive)
                return;

            Transform.LocalScale = Vector3.One;
            if (enableScaleEffect)
                pause = Tween.After(rest, ScaleOnce);
        });
    }

    /// <summary>Hears the button's clicks, which do not disturb the motion.</summary>
    public void OnClick() { }

    protected override void OnCreate()
    {
        button ??= Object.Get<Button>();
        originalLocalRotation = Transform.LocalRotation;
    }

    protected override void OnStart() => button?.Clicked += OnClick;

    protected override void OnEnable()
    {
        isActive = true;
        startDelay?.Kill();
        startDelay = Tween.After(StartDelay, StartEffects);
    }

    protected override void OnDisable()
    {
        isActive = false;
        startDelay?.Kill();
        shake?.Stop();
        Tween.Kill(Transform);
        StopScaleLoop();
        // A shake that is cut short can leave the button tilted.
        Transform.LocalRotation = originalLocalRotation;
    }

    static Wait Played(Tween step) => step.Eased(Ease.OutQuad).Ended();

    void StartEffects()
    {
        if (enableScaleEffect)
            StartScaleLoop();
        if (enableScaleShakeEffect)
            shake = StartRoutine(Shake());
    }

    IEnumerator<Wait> Shake()
    {
        while (enableScaleShakeEffect && isActive)
        {
            yield return Wait.Seconds(shakeDelay);
            yield return Played(Transform.ScaleTo(shakeScale, ShakeStepSeconds));
            yield return Played(Tilt(-ShakeDegrees));
            // From -5 degrees this swings to 5 and back to -5, and the next step brings the button
            // to 0.
            yield return Played(Tilt(ShakeDegrees).Looped(2, LoopMode.Yoyo));
            yield return Played(Tilt(0));
            yield return Played(Transform.ScaleTo(1, ShakeStepSeconds));
        }
    }

    Tween Tilt(float degrees) => Transform.RotateLocalTo(new(0, 0, degrees), ShakeStepSeconds);
}
