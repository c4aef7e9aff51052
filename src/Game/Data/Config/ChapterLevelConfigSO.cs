using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Data;

/// <summary>How many levels each chapter has.</summary>
public sealed class ChapterLevelConfigSO : SingletonAsset<ChapterLevelConfigSO>
{
    public IReadOnlyList<ChapterConfig> Chapters { get; init; } = [];
}

/// <summary>The length of one chapter.</summary>
public sealed record ChapterConfig(int ChapterId, int LevelCount);
