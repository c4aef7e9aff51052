/*
 * Turns the start and end of a battle and the completion of a quest into analytics events. The
 * methods take no arguments: the shared variables are read at the moment of the call, so they must
 * be set first, while the chapter comes straight from the player's data.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Monetization.Analytics;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Analytics;

/// <summary>Reports battles and quests, from the shared variables that they set before they raise their events.</summary>
public sealed class TrackingProgession : TTracking
{
    public required IntReference Stage { get; init; }

    public required IntReference Duration { get; init; }

    public required StringReference Result { get; init; }

    public required IntReference QuestId { get; init; }

    public required StringReference QuestName { get; init; }

    public required StringReference Reason { get; init; }

    public required StringReference Trigger { get; init; }

    public static int GetCurrentChapter() => DataManager.Player.ChaptersData.CurrentChapter;

    public void StageStart() => LogEvent("stage_start", new("stage", Stage.Value), new("chapter", GetCurrentChapter()));

    /// <summary>
    /// Duration and Result must already belong to this battle, or the values of an earlier one are
    /// sent.
    /// </summary>
    public void StageFinish() => LogEvent(
        "stage_finish",
        new("stage", Stage.Value),
        new("chapter", GetCurrentChapter()),
        new("duration", Duration.Value),
        new("result", Result.Value));

    public void QuestComplete() => LogEvent(
        "quest_complete",
        new("order", QuestId.Value),
        new("name", QuestName.Value),
        new("chapter", GetCurrentChapter()),
        new("reason", Reason.Value),
        new("trigger", Trigger.Value));
}
