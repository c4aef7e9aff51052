/*
 * Counts collection events of one resource type from zero each time the quest starts, and asks the
 * chain to check again after each counted one.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>The hero makes so many strokes at one kind of resource.</summary>
public sealed class CollectItemConditionSO : ListeningCondition
{
    int currentCount;

    public required ResourceType ItemID { get; init; }
    public required int RequiredCount { get; init; }

    public override bool IsCompleted() => currentCount >= RequiredCount;

    protected override void Begin()
    {
        currentCount = 0;
        SetTrigger(false);
        Listening.On<ResourceType>(GameEvents.OnItemCollected, OnItemCollected);
    }

    void OnItemCollected(ResourceType type)
    {
        // With RequiredCount 3, the third stroke reports and a fourth stops here.
        if (type != ItemID || IsCompleted())
            return;

        currentCount++;
        Report();
    }
}
