namespace Hearthmarch.Game.Quests;

/// <summary>The quest chain, in order.</summary>
public sealed class QuestConfigSO : DataAsset
{
    public required IReadOnlyList<QuestInfo> Quests { get; init; }
}
