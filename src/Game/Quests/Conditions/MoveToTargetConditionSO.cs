using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>The hero comes to a place.</summary>
public sealed class MoveToTargetConditionSO : ListeningCondition
{
    /// <summary>Keep it above the arrow's reach, since the arrow reports only as the hero enters that.</summary>
    public float ReachThreshold { get; init; } = 2;

    protected override void Begin()
    {
        SetTrigger(false);
        Listening.On<Vector3>(GameEvents.OnTargetReached, OnTargetReached);
    }

    void OnTargetReached(Vector3 position)
    {
        if (IsWithin(ReachThreshold, position))
            Complete();
    }
}
