namespace Hearthmarch.Game.Data;

/// <summary>One chapter of battles and how far the player has come in it.</summary>
public sealed class ChapterData(int id, int levelCount)
{
    public int Id = id;

    /// <summary>Index of the next level to win.</summary>
    public int CurrentLevel;
    public bool IsUnlock;
    public bool IsNewChapter = true;
    public List<LevelData> LevelDatas = [.. Enumerable.Range(0, levelCount).Select(i => new LevelData { IsUnlock = i == 0 })];

    public ChapterData() : this(0, ChaptersData.LevelsPerChapter) { }

    public bool IsComplete => LevelDatas is [.., { IsComplete: true }];

    public void LevelComplete()
    {
        // The win screen keeps the list one ahead, but a game closed on that screen may not have got that far.
        while (LevelDatas.Count <= CurrentLevel)
            LevelDatas.Add(new LevelData());

        LevelDatas[CurrentLevel++].IsComplete = true;
        if (CurrentLevel < LevelDatas.Count - 1)
            LevelDatas[CurrentLevel].IsUnlock = true;
    }
}
