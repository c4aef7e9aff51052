/*
 * Checks that the quest bot gets through a dialog lying over a running battle and still finishes
 * the quest.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Quests;
using Hearthmarch.Playtest.Bot;
using Hearthmarch.Tests.Game.Village;

namespace Hearthmarch.Tests.Playthrough;

public sealed class QuestBotTests : VillageTest
{
    [Fact]
    public void The_bot_reads_a_dialog_that_has_opened_over_a_battle()
    {
        Start(new PreparedSave().Quest(5).BuiltSoFar().Soldiers(BuildingType.SwordManHouse, 10));
        Driver.EnterBattle();
        // Opens the current quest's dialog by hand, so that it is sure to appear during the
        // battle.
        Stage.Find<DialogController>()!.OnShowDialog(Stage.Find<QuestManager>()!.currentQuest!.DialogEventData);

        new QuestBot(Driver).PlayUntil(5);

        Assert.Equal(6, DataManager.Player.QuestData.CurrentQuest);
    }
}
