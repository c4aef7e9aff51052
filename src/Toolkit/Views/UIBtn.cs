using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;
using Velmo.UI.Animation;

namespace Velmo.UI;

/// <summary>A button whose looks are its Normal, Pressed and Disabled states.</summary>
public class UIBtn : UIAnimationController, IClickHandler, IPressHandler
{
    bool isSwitchedOn = true;

    // A moment in game time rather than a routine, so that no deactivation can leave the button locked.
    double lockedUntil;

    public CallbackList OnClick { get; init; } = new();

    public GameEvent? EventClick { get; init; }

    /// <summary>Ignores the pointer for a moment after each click, without looking disabled.</summary>
    public bool PreventSpam { get; init; }

    public float PreventSpamInterval { get; init; } = 0.3f;

    public bool AutoShowAtStart { get; init; } = true;

    public bool Interactable
    {
        get => isSwitchedOn && GameTime.Now >= lockedUntil;
        set
        {
            lockedUntil = 0;
            if (value == isSwitchedOn)
                return;

            isSwitchedOn = value;
            ShowRest();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        OnClick.Invoke();
        if (PreventSpam && Object.IsActive)
            lockedUntil = GameTime.Now + PreventSpamInterval;
        EventClick?.Raise();
        OnClickAccepted();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            Play(UIAnimationStateType.Pressed);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Interactable)
            Play(UIAnimationStateType.Normal);
    }

    protected virtual void OnClickAccepted() { }

    protected override void OnStart()
    {
        if (AutoShowAtStart)
            ShowRest();
    }

    protected override void OnDisable() => lockedUntil = 0;

    void ShowRest() => Play(isSwitchedOn ? UIAnimationStateType.Normal : UIAnimationStateType.Disabled);
}
