using Hearthmarch.Game.Data;
using Hearthmarch.Game.Tutorial;
using Kovra.Tutorial;

namespace Hearthmarch.Game.Army;

/// <summary>The two quests that teach training, and the pointing that goes with them.</summary>
static class TrainingLesson
{
    public static bool IsFirst => Quest.CurrentQuest == QuestNumbers.FirstTraining;

    /// <summary>How many swordsmen the current quest wants chosen; 0 when there is no lesson.</summary>
    public static int Wanted => Quest.IsComplete
        ? 0
        : Quest.CurrentQuest switch { QuestNumbers.FirstTraining => 4, QuestNumbers.SecondTraining => 6, _ => 0 };

    static QuestData Quest => DataManager.Player.QuestData;

    /// <summary>The hand alone; the first lesson adds the spotlight.</summary>
    public static void PointAt(Button button)
    {
        StopPointing();
        TapHint.At(button);
        if (IsFirst)
            FocusTutManager.Instance?.Focus(button.Rect);
    }

    public static void StopPointing()
    {
        TapHint.Clear();
        FocusTutManager.Instance?.UnFocus();
    }
}
