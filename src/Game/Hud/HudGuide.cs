using Hearthmarch.Game.Data;
using Hearthmarch.Game.Tutorial;
using Kovra.Tutorial;

namespace Hearthmarch.Game.Hud;

/// <summary>
/// Keeps the tutorial's hand on the HUD button that serves the quest, for as long as that button can be pressed: it leaves
/// for a popup, a dialog or a battle, and comes back afterwards.
/// </summary>
public sealed class HudGuide : Component
{
    const float SecondsBetweenLooks = 0.1f;

    // Time for whatever a press opens to cover the button.
    const float SecondsAfterPress = 0.5f;

    Button? target;
    int quest;
    int? followedQuest;
    bool wantsSpotlight;
    bool isPointing;
    double nextLook;

    // A player who followed the spotlight and came back may lack what the step needs, and must be free to earn it.
    bool Shines => wantsSpotlight && followedQuest != quest;

    /// <summary>Points at the button until the quest is met; with no button, at nothing.</summary>
    public void Lead(int questIndex, Button? button, bool withSpotlight)
    {
        if (isPointing)
            Withdraw(liftSpotlight: Shines);
        (quest, target, wantsSpotlight) = (questIndex, button, withSpotlight);
        Look();
    }

    /// <summary>Clears hand and spotlight for the screen that a pressed button opens.</summary>
    public void StepBack(Button pressed)
    {
        if (pressed == target)
            followedQuest = quest;
        Withdraw(liftSpotlight: true);
        nextLook = GameTime.RealNow + SecondsAfterPress;
    }

    protected override void OnLateFrame()
    {
        if (GameTime.RealNow >= nextLook)
            Look();
    }

    void Look()
    {
        nextLook = GameTime.RealNow + SecondsBetweenLooks;
        var button = PressableTarget();
        if (button is not null && !isPointing)
            PointAt(button);
        else if (button is null && isPointing)
            Withdraw(liftSpotlight: Shines);
    }

    Button? PressableTarget() =>
        target is { Object.IsActive: true }
        && DataManager.Player is { IsShowPopUp: false, QuestData: { IsComplete: false } progress }
        && progress.CurrentQuest == quest
        && HitTest.Reach<IClickHandler>(target.Rect) is not null
            ? target
            : null;

    void PointAt(Button button)
    {
        if (Shines)
        {
            Withdraw(liftSpotlight: true);
            FocusTutManager.Instance?.Focus(button.Rect);
        }

        TapHint.At(button);
        isPointing = true;
    }

    void Withdraw(bool liftSpotlight)
    {
        isPointing = false;
        if (liftSpotlight)
            FocusTutManager.Instance?.UnFocus();
        TapHint.Clear();
    }
}
