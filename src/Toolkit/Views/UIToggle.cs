/*
 * Flips IsOn on a click and plays the state that matches it.
 */
using Velmo.SharedAssets;
using Velmo.UI.Animation;

namespace Velmo.UI;

/// <summary>A switch whose looks are its On and Off states.</summary>
public sealed class UIToggle : UIAnimationController, IClickHandler
{
    public BoolReference IsOn { get; init; } = new(false);

    public bool AutoShowAtStart { get; init; } = true;

    UIAnimationStateType State => IsOn.Value ? UIAnimationStateType.On : UIAnimationStateType.Off;

    public void OnPointerClick(PointerEvent pointer)
    {
        IsOn.Value = !IsOn.Value;
        ShowAnimation();
    }

    /// <summary>
    /// The state is read from IsOn at the call, so a value changed from elsewhere shows only once
    /// this is called.
    /// </summary>
    public void ShowAnimation() => Play(State);

    protected override void OnStart()
    {
        if (AutoShowAtStart)
            StateImmediately(State);
    }
}
