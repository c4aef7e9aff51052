using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Tests.Playthrough;

public sealed class NoDeadEndTests
{
    [Theory]
    [InlineData(4, 0)] // the training lesson, under its spotlight
    [InlineData(5, 0)] // the first battle's lesson
    [InlineData(19, 4)] // relics, which only another battle pays
    [InlineData(38, 15)] // a bear, against a hero who never trained
    [InlineData(42, 19)] // a champion, with every barracks at level 1
    public void An_empty_wallet_and_a_lost_army_can_be_worked_back(int quest, int battlesWon)
    {
        using var driver = RealGame.Launch(new PreparedSave().Quest(quest).BuiltSoFar().BattlesWon(battlesWon));

        new QuestBot(driver).PlayUntil(quest);

        Assert.Equal(quest + 1, DataManager.Player.QuestData.CurrentQuest);
    }

    [Fact]
    public void A_battle_begun_without_a_soldier_is_lost_and_then_won()
    {
        using var driver = RealGame.Launch(new PreparedSave().Quest(27).BuiltSoFar().BattlesWon(5));
        driver.EnterBattle();
        driver.FightItOut();
        Assert.True(driver.IsShown("Defeat"));

        new QuestBot(driver).PlayUntil(27);

        Assert.Equal(6, DataManager.Player.ChaptersData.CurrentLevel);
    }
}
