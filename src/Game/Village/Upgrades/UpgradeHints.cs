using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Tutorial;

namespace Hearthmarch.Game.Village;

/// <summary>When the tutorial's hand points the way through a building's popups.</summary>
static class UpgradeHints
{
    // By then the popup has finished popping up, and its buttons are where they stay.
    const float DelaySeconds = 0.4f;

    static QuestData Quest => DataManager.Player.QuestData;

    /// <summary>The current quest is still open, and is done in this building's panel.</summary>
    public static bool LeadsTo(int buildingId) => !Quest.IsComplete && QuestNumbers.LeadsToPanel(Quest.CurrentQuest, buildingId);

    public static Tween Later(Action point) => Tween.After(DelaySeconds, point);

    /// <summary>Takes the hand away, unless it is leading the player to his first soldiers or his first battle.</summary>
    public static void ClearOutsideArmyTutorial()
    {
        if (Quest.CurrentQuest is not (QuestNumbers.FirstTraining or QuestNumbers.FirstBattle))
            TapHint.Clear();
    }
}
