/*
 * Taps at random through a rich save at quest 20, then checks that the game can still be played on
 * and that the monkey fails the run when a currency is negative.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Mischief;

namespace Hearthmarch.Tests.Playthrough;

public sealed class MonkeyTests() : DrivenTest(RealGame.Settings(new PreparedSave().Quest(20).BuiltSoFar().Rich(300)))
{
    [Fact]
    public void The_game_can_be_played_on_after_minutes_of_random_taps()
    {
        var monkey = new Monkey(Driver);

        monkey.Play(TimeSpan.FromMinutes(4));
        // Read after the random taps, since those may finish quests too; only FinishQuest counts
        // for the comparison.
        var quest = DataManager.Player.QuestData.CurrentQuest;
        monkey.FinishQuest();

        Assert.True(DataManager.Player.QuestData.CurrentQuest > quest);
    }

    [Fact]
    public void The_monkey_notices_a_negative_amount()
    {
        Driver.UntilVillage();
        DataManager.Player.CurrencyData.GetCurrency(ResourceType.Relic).Amount = -1000;

        var failure = Assert.Throws<PlaytestException>(() => new Monkey(Driver).Play(TimeSpan.FromSeconds(1)));

        Assert.Contains("Amount is -1000", failure.Message);
    }
}
