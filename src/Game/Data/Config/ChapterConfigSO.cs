namespace Hearthmarch.Game.Data;

/// <summary>What each battle pays, by chapter and level, both counted from 0.</summary>
public sealed class ChapterConfigSO : DataAsset
{
    public required IReadOnlyList<ChapterLevelConfigs> Chapters { get; init; }

    public ChapterLevelConfigs? GetChapterConfigById(int id) => Chapters.ElementAtOrDefault(id);
}

/// <summary>The levels of one chapter.</summary>
public sealed record ChapterLevelConfigs(IReadOnlyList<ChapterLevelConfig> Levels)
{
    /// <summary>Battles past the last listed level pay like the last.</summary>
    public ChapterLevelConfig? GetLevelConfigById(int id) => Levels.Count == 0 ? null : Levels.AtClamped(id);
}

/// <summary>What winning one level pays.</summary>
public sealed record ChapterLevelConfig(Cost Reward);
