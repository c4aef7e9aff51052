/*
 * Plays a new game with the quest bot and checks its pace in driver minutes and its resistance to
 * restarts.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Tests.Playthrough;

public sealed class PlaythroughTests() : DrivenTest(RealGame.Settings())
{
    [Fact]
    public void A_new_player_is_through_quest_37_at_the_pace_we_promise()
    {
        Dictionary<int, double> minutes = [];
        var bot = new QuestBot(Driver);
        bot.QuestDone += quest => minutes.Add(quest, Driver.Elapsed / 60);

        bot.PlayUntil(37);

        // PlayUntil includes the quest it is given, so quests 0 to 37 make 38 entries, in order.
        Assert.Equal(Enumerable.Range(0, 38), minutes.Keys);
        Assert.InRange(minutes[5], 0, 6);
        Assert.InRange(minutes[21], 0, 35);
        Assert.InRange(minutes[37], 0, 120);
    }

    [Fact]
    public void Quitting_in_the_middle_of_every_lesson_never_blocks_the_tutorial()
    {
        new QuestBot(Driver) { Restarts = new Restarts(Driver) }.PlayUntil(12);

        // The first session and one restart for each of the quests 0 to 12.
        Assert.Equal(1 + 13, DataManager.Player.SessionCount);
    }
}
