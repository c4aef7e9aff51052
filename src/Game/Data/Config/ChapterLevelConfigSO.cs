namespace Hearthmarch.Game.Data;

/// <summary>How many levels each chapter has.</summary>
public sealed class ChapterLevelConfigSO : DataAsset
{
    static readonly RunLocal<ChapterLevelConfigSO?> Shared = new(() => null);

    public static ChapterLevelConfigSO? Instance => Shared.Value;

    public IReadOnlyList<ChapterConfig> Chapters { get; init; } = [];

    /// <summary>Becomes the shared instance, unless there is one.</summary>
    public void Initialize() => Shared.Value ??= this;
}

/// <summary>The length of one chapter.</summary>
public sealed record ChapterConfig(int ChapterId, int LevelCount);
