/*
 * Points an animated hand at a widget while the first-battle quest is current and not complete.
 * OnTut sets the target, OnLateFrame puts the hand over it each frame, and OffTut ends the hint. A
 * null target means that no hint is running.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Tutorial;
using Kovra.Tutorial;

namespace Hearthmarch.Game.Battle;

/// <summary>Leads a player through his first battle with a hand, which stays on its widget while panel and camera move.</summary>
public sealed class BattleTutor : Component
{
    AnchoredRect? target;

    public static bool IsDue => DataManager.Player.QuestData is { CurrentQuest: QuestNumbers.FirstBattle, IsComplete: false };

    public required TutClickAnim clickAnim { get; init; }

    public void OnTut(Component widget, bool withSpotlight = true)
    {
        // Comes before the quest check, so an old hint goes even when no new one is due.
        OffTut();
        if (!IsDue)
            return;

        target = widget.Rect;
        clickAnim.StartAnim(clickAnim.Transform.Position);
        if (withSpotlight)
            FocusTutManager.Instance?.Focus(target);
    }

    public void OffTut()
    {
        if (target is null)
            return;

        target = null;
        clickAnim.StopAnim();
        FocusTutManager.Instance?.UnFocus();
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        // Hides only the image. The target stays, so the hand returns when the popup closes.
        clickAnim.Image.Enabled = !DataManager.Player.IsShowPopUp;
        if (clickAnim.Rect.WorldFromScreen(target.ToScreen()) is { } point)
            clickAnim.Transform.Position = point;
    }

    protected override void OnDisable() => OffTut();
}
