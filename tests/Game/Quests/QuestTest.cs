using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Tests.Game.Village;

namespace Hearthmarch.Tests.Game.Quests;

/// <summary>A test that plays a stretch of the quest chain.</summary>
public abstract class QuestTest : VillageTest
{
    protected static QuestData Progress => DataManager.Player.QuestData;

    protected static PreparedSave At(int quest) => new PreparedSave().Quest(quest).BuiltSoFar();

    /// <summary>What a run of quests pays of one resource.</summary>
    protected static int Paid(ResourceType type, params int[] quests) => quests
        .SelectMany(quest => Tables.Quests.Value[quest].Reward.ResourceCosts)
        .Where(entry => entry.ResourceType == type)
        .Sum(entry => entry.Amount);

    /// <summary>Starts the game and hears out whoever speaks first.</summary>
    protected void Play(PreparedSave save)
    {
        Start(save);
        Driver.ReadDialog();
    }

    protected void AwaitQuest(int quest, float atMostSeconds = 10) =>
        Driver.Until(() => Progress.CurrentQuest == quest, atMostSeconds);

    protected void AssertStaysUnmet(int quest, float seconds = 3)
    {
        Driver.StepSeconds(seconds);
        Assert.Equal((quest, false), (Progress.CurrentQuest, Progress.IsComplete));
    }
}
