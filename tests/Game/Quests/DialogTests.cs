/*
 * Checks when quest dialogs open, what they hold back and how one replaces another. LinesOf reads
 * the expected lines from the quest table, so retuned wording does not break the comparison with
 * what ReadDialog returns.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Quests;

namespace Hearthmarch.Tests.Game.Quests;

public sealed class DialogTests : QuestTest
{
    static DialogController Box => Stage.Find<DialogController>()!;

    static IEnumerable<string> LinesOf(int quest) => Tables.Quests.Value[quest].Dialog().Select(line => line.Says);

    [Fact]
    public void A_quest_speaks_once_at_its_start_and_holds_off_joystick_and_break_ads_meanwhile()
    {
        Start(At(1));
        Assert.False(SharedVariables.Current.BreakAds.Value);
        Assert.Null(Driver.ReachableJoystick);

        Assert.Equal(LinesOf(1), Driver.ReadDialog());

        Assert.True(SharedVariables.Current.BreakAds.Value);
        Assert.NotNull(Driver.ReachableJoystick);
        EventManager.TriggerEvent(GameEvents.OnItemCollected, ResourceType.Wood);
        Assert.False(Box.IsOpen);
    }

    [Fact]
    public void A_completion_dialog_appears_although_the_quest_was_first_found_unmet()
    {
        Start(At(2).Rich().Near(0));
        Assert.False(Box.IsOpen);

        // The quest has already been checked and found unmet at the start; meeting it later must
        // still bring up its dialog.
        Driver.WalkToBuilding(0);
        AwaitQuest(3);

        Assert.Equal(LinesOf(2), Driver.ReadDialog());
    }

    [Fact]
    public void A_new_dialog_starts_over_and_an_empty_one_closes_at_the_first_tap()
    {
        Start(At(0));
        Driver.Tap("Dialog/Next");

        EventManager.TriggerEvent(GameEvents.OnShowDialog, new DialogEventData([2, 0, 1], [2, 0, 1]));
        Assert.Same(Box.dialogConfig.villagerSps[2], Box.villager.Sprite);
        Assert.Equal([LinesOf(1).First(), .. LinesOf(0)], Driver.ReadDialog());

        EventManager.TriggerEvent(GameEvents.OnShowDialog, DialogEventData.Empty);
        Assert.Single(Driver.ReadDialog());
    }
}
