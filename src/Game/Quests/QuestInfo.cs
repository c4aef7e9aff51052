using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>One link of the chain: what it asks, what it pays and what is said about it.</summary>
public sealed class QuestInfo
{
    public required string Title { get; init; }

    /// <summary>The phrases of the title that are coloured.</summary>
    public IReadOnlyList<string> KeyWord { get; init; } = [];

    public required QuestConditionSO Condition { get; init; }

    /// <summary>The card shows its first entry.</summary>
    public required Cost Reward { get; init; }

    public bool IsShowArrow { get; init; }

    public bool IsShowDialog { get; init; }

    /// <summary>The dialog opens when the quest starts, rather than when it is met.</summary>
    public bool IsShowDialogStartOnMission { get; init; }

    public DialogEventData DialogEventData { get; init; } = DialogEventData.Empty;

    public ResourceCost ShownReward => Reward.ResourceCosts[0];

    public bool IsCompleted() => Condition.IsCompleted();

    public void Initialize() => Condition.Initialize();

    public void Dispose() => Condition.Dispose();

    public void AddReward() => Reward.Add();
}
