using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>The pattern of every kind of goal: start afresh, listen to some events, and have the chain check again.</summary>
public abstract class ListeningCondition : QuestConditionSO
{
    /// <summary>What it hears until it is disposed.</summary>
    protected Subscriptions Listening { get; } = new();

    protected bool isCompleted { get; set; }

    public override bool IsCompleted() => isCompleted;

    public sealed override void Initialize()
    {
        Dispose();
        isCompleted = false;
        Begin();
    }

    public sealed override void Dispose() => Listening.Clear();

    protected static void Report() => EventManager.TriggerEvent(GameEvents.OnCheckCompleteQuest);

    /// <summary>Resets what the kind counts, listens, and sees whether the goal is reached already.</summary>
    protected abstract void Begin();

    protected void SetTrigger(bool value) => TriggerRef.Value = value ? "true" : "false";

    /// <summary>As the quest starts: a goal that is reached already meets it.</summary>
    protected void CheckProgress(bool isReached)
    {
        SetTrigger(isReached);
        if (isReached)
            Complete(trigger: true);
    }

    protected void Complete(bool trigger = false)
    {
        isCompleted = true;
        SetTrigger(trigger);
        Report();
    }

    protected bool IsWithin(float reach, Vector3 position) => Vector3.Distance(position, TargetPoint) <= reach;
}
