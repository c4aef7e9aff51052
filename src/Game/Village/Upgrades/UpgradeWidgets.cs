using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Village;

/// <summary>The moves that the mini popup and the upgrade panels share.</summary>
static class UpgradeWidgets
{
    /// <summary>Pops the group up, or takes it away at once.</summary>
    public static void Present(this AnimationScale group, bool shown)
    {
        group.Object.SetActive(shown);
        if (shown)
            group.Show();
    }

    public static Tween SlideTo(this AnchoredRect rect, float x, float seconds)
    {
        Tween.Kill(rect);
        return rect.MoveAnchoredTo(rect.AnchoredPosition with { X = x }, seconds);
    }

    /// <summary>Binds the bar to a timer and shows its state now, not at the next poll.</summary>
    public static void Follow(this TimerUi bar, int timerId)
    {
        bar.SetTimerId(timerId);
        if (TimerManagerSO.Instance?.GetProgress(timerId) is { } progress)
            bar.UpdateTimeDisplay(progress);
    }
}
