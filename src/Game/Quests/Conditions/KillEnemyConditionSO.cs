/*
 * Counts kills of one class tag from zero at each start, and has the chain check again after every
 * match.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>So many animals of one kind are hunted.</summary>
public sealed class KillEnemyConditionSO : ListeningCondition
{
    int currentCount;

    public required MainClassTag EnemyID { get; init; }
    public required int RequiredCount { get; init; }

    /// <summary>
    /// Judged from the count and not from the inherited flag, which this kind leaves false.
    /// </summary>
    public override bool IsCompleted() => currentCount >= RequiredCount;

    protected override void Begin()
    {
        currentCount = 0;
        Listening.On<MainClassTag>(GameEvents.OnEnemyKilled, OnEnemyKilled);
    }

    void OnEnemyKilled(MainClassTag tag)
    {
        if (tag != EnemyID)
            return;

        currentCount++;
        Report();
    }
}
