namespace Hearthmarch.Game.Data;

/// <summary>The saved chapters, and which one is being played.</summary>
public sealed class ChaptersData
{
    public const int LevelsPerChapter = 49;

    public int CurrentChapter;
    public List<ChapterData> chapterDatas = [new(0, LevelsPerChapter)];

    /// <summary>How many battles of the current chapter are won, which is the index of the next.</summary>
    public int CurrentLevel => GetCurrentChapterData().CurrentLevel;

    public ChapterData AddChapterData(int id) => chapterDatas.Appended(new ChapterData(id, GetLevelCountFromConfig(id)));

    /// <summary>Looking a chapter up unlocks it once the player has reached it.</summary>
    public ChapterData GetOrCreateChapterById(int id)
    {
        var chapter = chapterDatas.Find(each => each.Id == id) ?? AddChapterData(id);
        chapter.IsUnlock |= CurrentChapter >= id;
        return chapter;
    }

    public ChapterData GetCurrentChapterData() => GetOrCreateChapterById(CurrentChapter);

    /// <summary>Every chapter has the same length.</summary>
    public int GetLevelCountFromConfig(int id) => LevelsPerChapter;
}
