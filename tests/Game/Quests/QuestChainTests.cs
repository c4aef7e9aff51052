/*
 * Follows the quests as a chain in which each one is met, reported, paid and replaced by the next.
 * Tests enter it with a new save or at a chosen quest, wait with AwaitQuest for a later one to
 * become current, and compare Owned with Paid, which is given the numbers of the quests expected
 * to have paid. Relaunches show which part of the progress is stored.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Hud;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Quests;

public sealed class QuestChainTests : QuestTest
{
    static QuestManager Manager => Stage.Find<QuestManager>()!;

    static Vector3 BySword => ValleyPlan.Sword.ToWorld(0, 2);

    static bool IsSwordInStone => Stage.Find<QuestKingArthur>() is not null;

    [Fact]
    public void A_newcomer_draws_the_sword_and_the_next_three_quests_pay_their_own_way()
    {
        // The save is not made rich, so whatever the next quests cost must come from the rewards
        // of those before.
        Play(new PreparedSave());
        Driver.WalkTo(BySword);
        AwaitQuest(1);
        Assert.False(IsSwordInStone);
        Driver.ReadDialog();

        // The walk ends 1.7 units to the side of the marker, so the quest has to be met without
        // standing on it.
        Driver.WalkTo(Manager.targetTrans.Position.Flat() - 1.7f * Vector3.UnitX);
        AwaitQuest(2);
        foreach (var next in new[] { 3, 4 })
        {
            Driver.WalkTo(Manager.targetTrans.Position.Flat());
            AwaitQuest(next);
            Driver.ReadDialog();
        }

        Assert.Equal("Train <color=#0AE4FC>4 swordsmen</color>", Manager.Card.questTitle.Text);
        Assert.False(Manager.targetTrans.Object.IsActive);
        Driver.RelaunchToVillage();
        Assert.False(IsSwordInStone);
    }

    [Fact]
    public void Goals_reached_early_are_paid_and_reported_once_each_and_none_is_skipped()
    {
        // The save already meets quests 15 and 16, so both complete without a move from the
        // player, and 17 is the first to stay open.
        Start(At(15).Built(2, 9).Farmers(3));
        var flights = Heard<MagnetCoinEventData>(GameEvents.OnAddResource);
        Assert.Contains("second house", Driver.TextOf("QuestTitle"));

        AwaitQuest(17);
        AssertStaysUnmet(17);

        Assert.Equal([ResourceType.Wood, ResourceType.Food], flights.Select(flight => flight.Type));
        Assert.All(flights, flight => Assert.Equal(Paid(flight.Type, 15, 16), Owned(flight.Type)));
        // Assert.Collection fixes the number and order of the lines as well, so a quest reported
        // twice or out of turn fails.
        Assert.Collection(
            Driver.Log.Select(entry => entry.Message).Where(line => line.Contains("quest_complete")),
            line => Assert.Matches("order=15 name=\"Build the second house\".*trigger=\"true\"", line),
            line => Assert.Contains("order=16", line));
    }

    [Fact]
    public void Quitting_just_before_the_reward_neither_loses_it_nor_pays_it_twice()
    {
        Play(new PreparedSave().HeroAt(BySword));
        // Completion is recorded while the wood is still at 0, and the quit falls into that gap.
        // The first relaunch must finish the payment and move on to quest 1 within a second; the
        // second must leave the wood at a single payment.
        Driver.Until(() => Progress.IsComplete);
        Assert.Equal(("MISSION COMPLETED", 0), (Driver.TextOf("QuestTitle"), Owned(ResourceType.Wood)));

        Driver.RelaunchToVillage();
        AwaitQuest(1, atMostSeconds: 1);
        Assert.False(IsSwordInStone);
        Assert.True(Driver.AwaitHero().Looks.weaponMeshRenderer.Object.IsActive);

        Driver.RelaunchToVillage();
        AssertStaysUnmet(1);
        Assert.Equal(Paid(ResourceType.Wood, 0), Owned(ResourceType.Wood));
    }

    [Fact]
    public void The_arrow_leads_to_the_target_and_the_card_shows_it_for_two_seconds()
    {
        Play(At(6).HeroAt(ValleyPlan.Square));
        var (target, rig) = (ValleyPlan.Buildings[7].Zone, CameraManager.Instance!);
        Driver.StepSeconds(1);
        // The arrow points along its own Y axis. A dot product of 1 with the direction from the
        // square to the target is an exact hit; 0.99 allows about 8 degrees, and 1.01 leaves room
        // for rounding.
        var pointing = Stage.Find<QuestFollow>()!.arrow.Rotation.Rotate(Vector3.UnitY);
        Assert.InRange(Vector3.Dot(pointing, (target - ValleyPlan.Square).Normalized()), 0.99, 1.01);

        Driver.Tap("QuestCard");
        Driver.StepSeconds(1.5f);
        Assert.Equal((rig.vcamQuest, target), (Stage.Find<CameraDirector>()!.Live, rig.targetTrans.Position));
        // The checks at 1.5 and 2.2 seconds after the tap lie on either side of the two seconds
        // the view is held.
        Driver.StepSeconds(0.7f);
        Assert.Equal(rig.vcamPVE, Stage.Find<CameraDirector>()!.Live);
    }

    [Fact]
    public void The_card_of_a_quest_that_a_button_serves_points_at_the_button_and_moves_no_camera()
    {
        Play(At(9));
        // Listening starts before the tap so that what the tap raises is caught.
        var (looks, hints) = (Heard<Vector3>(GameEvents.CameraQuest), Heard<int>(GameEvents.TutProgession));

        Driver.Tap("QuestCard");

        Assert.Empty(looks);
        Assert.Equal([9], hints);
    }

    [Fact]
    public void The_hand_shows_the_way_into_the_mill_to_a_hero_who_has_just_built_it()
    {
        Play(At(6).Rich().Near(7));
        Driver.WalkToBuilding(7);

        AwaitQuest(7);
        Driver.StepSeconds(1);

        Assert.True(Stage.Find<TutController>()!.TutCanvas0.Image.Object.IsActive);
    }

    [Fact]
    public void After_the_last_reward_card_and_marker_are_gone_for_good()
    {
        // Quest 52 is the last, so progress comes to rest at 53. The check event sent after the
        // relaunch must neither move it on nor pay the relics again.
        Start(At(52).BattlesWon(ChaptersData.LevelsPerChapter));
        AwaitQuest(53);
        Assert.False(Driver.IsShown("QuestCard"));

        Driver.RelaunchToVillage();
        EventManager.TriggerEvent(GameEvents.OnCheckCompleteQuest);
        Driver.StepSeconds(2);

        Assert.Equal((false, false), (Driver.IsShown("QuestCard"), Manager.targetTrans.Object.IsActive));
        Assert.Equal((53, Paid(ResourceType.Relic, 52)), (Progress.CurrentQuest, Owned(ResourceType.Relic)));
        Assert.NotNull(Stage.Find<Animal>());
    }
}
