using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>So many battles of the chapter are won.</summary>
public sealed class CompleteBattleConditionSO : ListeningCondition
{
    // Long enough for the clouds to part over the village again.
    const float ReportDelay = 2;

    ChapterData? chapterData;

    public required int RequiredLevel { get; init; }

    protected override void Begin()
    {
        chapterData = DataManager.Player.ChaptersData.GetCurrentChapterData();
        isCompleted = chapterData.CurrentLevel >= RequiredLevel || chapterData.IsComplete;
        SetTrigger(isCompleted);
        Listening.On(GameEvents.OnCompleteBattle, OnCompleteBattle);
    }

    void OnCompleteBattle()
    {
        if (isCompleted || chapterData?.CurrentLevel < RequiredLevel)
            return;

        isCompleted = true;
        SetTrigger(false);
        Tween.After(ReportDelay, Report);
    }
}
