namespace Hearthmarch.Game.Quests;

/// <summary>Everything that is said in the game, and the portraits of those who say it.</summary>
public sealed class DialogConfigSO : DataAsset
{
    public required IReadOnlyList<string> dialogSts { get; init; }
    public required IReadOnlyList<Sprite> villagerSps { get; init; }
}
