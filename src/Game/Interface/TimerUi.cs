/*
 * Turns the ticks of one timer into a smoothly moving bar and a countdown text. While enabled it
 * listens for timer events; SetTimerId picks the timer it answers to, and UpdateTimeDisplay drops
 * the rest. The bar and the blink are separate tweens, stopped together on enabling and disabling.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Texts;

namespace Hearthmarch.Game.Interface;

/// <summary>A bar that follows one wall-clock timer, gliding between its ticks, and whose text blinks near the end.</summary>
public sealed class TimerUi : Component
{
    const float InStep = 0.001f;
    const float BlinkFrom = 0.8f;
    const float BlinkAlpha = 0.3f;
    const float BlinkSeconds = 0.5f;

    Tween? progressTween;
    Tween? blinkTween;
    int timerId;

    public required Label TimeText { get; init; }

    public required Slider Slider { get; init; }

    public bool IsShowText { get; init; } = true;

    public void SetTimerId(int id)
    {
        // The old timer's glide must not carry on under the new id. The next matching tick starts
        // a fresh one.
        Tween.Kill(Slider);
        timerId = id;
    }

    public void ResetTween() => StopAllTweens();

    public void StopAllTweens()
    {
        StopBlink();
        Tween.Kill(Slider);
    }

    public void UpdateTimeDisplay(TimerEventData tick)
    {
        if (tick.TimerId != timerId || tick.TimeValue < 0)
            return;

        // The glide is left alone while it agrees with the ticks. From 0.25 with 30 seconds left
        // it gains 0.025 a second, so a tick of 0.275 one second later changes nothing.
        if (progressTween is not { IsActive: true } || Math.Abs(Slider.Value - tick.SliderValue) > InStep)
        {
            Tween.Kill(Slider);
            Slider.Value = tick.SliderValue;
            progressTween = Slider.ValueTo(1, tick.TimeValue).Eased(Ease.Linear);
        }

        if (!IsShowText)
        {
            TimeText.Object.SetActive(false);
            return;
        }

        TimeText.Text = TimerWrapper.FormattedTime(tick.TimeValue, TimerWrapper.FormattedType.HH_MM_SS);
        // Blinking covers 0.8 up to but not including 1. A running blink is kept, since restarting
        // it at each tick would break its rhythm.
        if (tick.SliderValue is < BlinkFrom or >= 1)
            StopBlink();
        else if (blinkTween is not { IsActive: true })
            blinkTween = TimeText.FadeTo(BlinkAlpha, BlinkSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
    }

    protected override void OnEnable()
    {
        StopAllTweens();
        EventManager.RegisterEvent<TimerEventData>(GameEvents.UpdateTimer, UpdateTimeDisplay);
    }

    protected override void OnDisable()
    {
        StopAllTweens();
        EventManager.UnRegisterEvent<TimerEventData>(GameEvents.UpdateTimer, UpdateTimeDisplay);
    }

    void StopBlink()
    {
        blinkTween?.Kill();
        blinkTween = null;
        // A killed blink can stop at any alpha down to 0.3, so full opacity is restored here.
        TimeText.Alpha = 1;
    }
}
