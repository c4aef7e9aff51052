/*
 * Checks that the player is not left without direction: each quest in the table must show a card
 * and a way to its goal, and a lost first battle must leave the village playable. Both tests use
 * AssertStaysUnmet to let the game run for a second first.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Tutorial;
using Kovra.Tutorial;

namespace Hearthmarch.Tests.Game.Quests;

public sealed class GuidanceTests : QuestTest
{
    static readonly string[] HudButtons = ["TrainButton", "BattleButton", "FarmersButton"];

    /// <summary>
    /// Built from the table's length, so a quest added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Quests => [.. Enumerable.Range(0, Tables.Quests.Value.Length)];

    [Theory]
    [MemberData(nameof(Quests))]
    public void Every_quest_has_a_card_and_either_a_hand_on_a_button_or_a_marker_that_can_be_walked_to(int quest)
    {
        Play(At(quest).HeroAt(ValleyPlan.Square));
        AssertStaysUnmet(quest, seconds: 1);

        var marker = Stage.Find<QuestManager>()!.targetTrans;
        Assert.True(Driver.IsShown("QuestCard"));
        Assert.True(HandIsOnAButton() || (marker.Object.IsActive && CanBeReached(marker.Position.Flat())));
    }

    [Fact]
    public void After_losing_the_first_battle_the_player_is_free_to_earn_a_new_army()
    {
        // A lone soldier and the hero against a far later formation.
        Play(At(5).Stack(0, BuildingType.SwordManHouse, 1));
        DataManager.Player.ChaptersData.GetCurrentChapterData().CurrentLevel = 30;
        Driver.EnterBattle();
        Driver.OpenPreparePanel();
        Driver.Tap("Prepare/Done");
        Driver.StepSeconds(0.5f);
        Driver.FightItOut();
        Driver.Tap("Defeat/Home");
        Driver.UntilBackFromBattle();
        AssertStaysUnmet(5, seconds: 1);

        // No focus target, a reachable joystick and a tappable Train button together show that no
        // tutorial step still holds the player.
        Assert.Null(FocusTutManager.Instance?.Target);
        Assert.NotNull(Driver.ReachableJoystick);
        Assert.True(Driver.CanTap("TrainButton"));
    }

    /// <summary>
    /// A path may end short of the marker, so its last point only has to come within the distance
    /// QuestFollow itself uses.
    /// </summary>
    static bool CanBeReached(Vector3 place) => Vector3.Distance(Walkable.PathBetween(ValleyPlan.Square, place)[^1], place)
        <= Stage.Find<QuestFollow>()!.reachDistance;

    /// <summary>
    /// The hand's screen position must lie inside a HUD button that can be tapped at that moment; a
    /// hand over a blocked button does not count.
    /// </summary>
    bool HandIsOnAButton() => Stage.Find<TutController>()!.TutCanvas1 is { Image.Object.IsActive: true } hand
        && HudButtons.Any(name => Driver.CanTap(name) && Driver.Widget(name).Rect.ScreenBounds.Contains(hand.Rect.ToScreen()));
}
