using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Animations;
using Hearthmarch.Toolkit.Texts;
using Kovra.Common;

namespace Hearthmarch.Game.Ads;

/// <summary>The five-second warning before a break. It sits above the panel that it shows, and stays active.</summary>
public sealed class BreakAdsPanel : Component
{
    const int Seconds = 5;

    Routine? countdown;

    public required AnimationScale Panel { get; init; }

    public required Label TimeCountDown { get; init; }

    public required Slider Slider { get; init; }

    /// <summary>Shows the panel, or starts it over, and calls back as it closes.</summary>
    public void CountDown(Action then)
    {
        Panel.Show();
        Tween.Kill(this);
        countdown?.Stop();
        countdown = StartRoutine(DelayCallMaster.RepeatCall(1, Seconds + 1, passed => ShowSecondsLeft(Seconds - passed)));
        Slider.Value = 1;
        Slider.ValueTo(0, Seconds).Eased(Ease.Linear).WithId(this);
        Tween.After(Seconds, Close, Clock.Real).WithId(this).OwnedBy(this);

        void Close()
        {
            Panel.Object.SetActive(false);
            then();
        }
    }

    void ShowSecondsLeft(int seconds) =>
        TimeCountDown.Text = TimerWrapper.FormattedTime(seconds, TimerWrapper.FormattedType.MM_SS);
}
