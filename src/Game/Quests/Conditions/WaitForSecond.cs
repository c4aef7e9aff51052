/*
 * Adds up frame time while the hero stands within reach of the target, and completes at
 * WaitDuration. The reached and exited events only switch the standing state; OnUpdate does the
 * counting.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>The hero stays by the target for a while, and so draws the sword.</summary>
public sealed class WaitForSecond : ListeningCondition
{
    float timer;
    bool isStanding;

    /// <inheritdoc cref="MoveToTargetConditionSO.ReachThreshold"/>
    public float ReachThreshold { get; init; } = 3;

    public float WaitDuration { get; init; } = 3;

    /// <summary>The share of the wait that has passed.</summary>
    public float Progress => timer / WaitDuration;

    /// <summary>
    /// While this holds, OnUpdate returns early, so the timer neither grows nor resets. A missing
    /// player does not match and holds nothing.
    /// </summary>
    static bool IsHeld => DataManager.Player is { QuestData.CurrentQuest: 1, ChaptersData.CurrentChapter: 1 };

    protected override void Begin()
    {
        (timer, isStanding) = (0, false);
        SetTrigger(false);
        Listening.On<Vector3>(GameEvents.OnTargetReached, OnTargetReached);
        Listening.On<Vector3>(GameEvents.OnTargetExited, OnTargetExited);
        Listening.On(GameEvents.OnUpdate, OnUpdate);
    }

    void OnTargetReached(Vector3 position) => isStanding = IsWithin(ReachThreshold, position);

    void OnTargetExited(Vector3 position) => (timer, isStanding) = (0, false);

    void OnUpdate()
    {
        if (isCompleted || IsHeld)
            return;

        // The stay must be unbroken: at 2.9 of 3 seconds, stepping away starts it again from 0.
        timer = isStanding ? timer + GameTime.Delta : 0;
        if (!isStanding || timer < WaitDuration)
            return;

        Complete(trigger: true);
        // QuestKingArthur hears this and takes the sword out of the scene.
        EventManager.TriggerEvent(GameEvents.UpdateMeshKingArthur);
    }
}
