/*
 * Checks what meets each kind of quest: work done beforehand, training, waiting at a spot,
 * upgrades, farmers, hunts and battles. Many tests first do something close to the goal and call
 * AssertStaysUnmet, then do the right thing and call AwaitQuest for the next number, so that a
 * condition that is too loose fails as surely as one that never triggers.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Tests.Game.Quests;

public sealed class QuestConditionTests : QuestTest
{
    /// <summary>
    /// All three are building ids; Swordsmen is handed to Built and is not a number of soldiers.
    /// </summary>
    const int Tower = 0, Mill = 7, Swordsmen = 10;

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(19)]
    public void What_was_done_before_the_quest_asked_meets_it(int quest)
    {
        // One save carries what all five rows need, so each quest has to find its own goal among
        // the others.
        Start(At(quest).Soldiers(BuildingType.SwordManHouse, 4).BattlesWon(1).Working(Mill, 1).Level(Tower, 2).HeroLevel(2));

        AwaitQuest(quest + 1, atMostSeconds: 1);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void The_quest_before_pays_for_the_soldiers_to_be_trained(int quest)
    {
        Play(At(quest - 1).Built(Swordsmen).Working(Mill, 1));
        AwaitQuest(quest);
        Driver.TapWhenReady("TrainButton");

        // Counting starts at 1 because one soldier is already chosen when the panel opens: a quest
        // for 4 takes three taps on Plus.
        for (var count = 1; count < Tables.Quests.Value[quest].Count; count++)
            Driver.TapWhenReady("Training/SwordMan/Plus");
        Driver.TapWhenReady("Training/SwordMan/Train");

        AwaitQuest(quest + 1, atMostSeconds: 30);
    }

    [Fact]
    public void Leaving_the_stone_starts_the_wait_again()
    {
        Play(new PreparedSave());
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Driver.WalkTo(ValleyPlan.Sword.ToWorld(0, 2));
            AssertStaysUnmet(0, seconds: 2);
            Driver.WalkTo(ValleyPlan.Sword.ToWorld(0, 5));
        }

        // If time at the stone were added up, the two stays of two seconds would count together;
        // the quest must stay unmet.
        AssertStaysUnmet(0, seconds: 4);
    }

    [Fact]
    public void A_hero_who_already_stands_at_the_lookout_has_scouted()
    {
        Start(At(35).BattlesWon(13).HeroAt(ValleyPlan.CaveLookout));

        // Waiting for 37 from 35 spans two completions without a step taken, so the save and the
        // hero's position must meet both.
        AwaitQuest(37);
    }

    [Theory]
    [InlineData(13, true)]
    [InlineData(26, false)]
    public void An_upgrade_begun_early_counts_only_if_it_leads_to_the_level_asked(int quest, bool counts)
    {
        Play(At(10).Rich().Near(Tower));
        Driver.OpenUpgradePanel(Tower);
        Driver.Tap("UpgradeBuilding/Upgrade");
        // Set by hand after the upgrade has begun, so that it counts as early. The tower is going
        // from level 1 to 2, which is what quest 13 asks but not enough for 26, and the relaunch
        // makes the quest judge it from stored data.
        Progress.CurrentQuest = quest;

        Driver.RelaunchToVillage();

        Assert.Equal((true, counts), (Building(Tower).UpgradePathData.IsUpgrading, Progress.IsComplete));
    }

    [Fact]
    public void Beginning_the_upgrade_of_the_right_building_is_enough()
    {
        Play(At(13).Rich().Near(Tower));
        EventManager.TriggerEvent(GameEvents.OnUpgrade, Mill);
        AssertStaysUnmet(13);

        Driver.OpenUpgradePanel(Tower);
        Driver.Tap("UpgradeBuilding/Upgrade");

        AwaitQuest(14);
        // The level is still 1: the quest was met by the start of the upgrade, not by its end.
        Assert.Equal(1, LevelOf(Tower));
    }

    [Fact]
    public void Only_a_farmer_for_the_named_camp_counts()
    {
        Play(At(17).Level(Tower, 2));
        Driver.OpenFarmerScreen();
        Driver.Tap("MillCamp/AddFarmer");
        AssertStaysUnmet(17);

        Driver.Tap("GoldCamp/AddFarmer");

        AwaitQuest(18);
    }

    [Fact]
    public void A_hunt_counts_its_own_kind_and_pays_once_however_many_fall()
    {
        Play(At(12).HeroAt(ValleyPlan.Revival));
        var (sheep, deer) = (Tables.Animals.Value.Sheep.Class, Tables.Animals.Value.Deer.Class);
        Fall(deer, deer, sheep);
        AssertStaysUnmet(12);

        // One sheep was not enough, and the deer did not count. These three make four sheep, and
        // any beyond the goal must not pay again or spill into quest 13.
        Fall(sheep, sheep, sheep);

        AwaitQuest(13);
        AssertStaysUnmet(13);
        Assert.Equal(Paid(ResourceType.Food, 12), Owned(ResourceType.Food));

        static void Fall(params MainClassTag[] tags) =>
            Array.ForEach(tags, tag => EventManager.TriggerEvent(GameEvents.OnEnemyKilled, tag));
    }

    [Fact]
    public void The_hero_quest_is_met_at_the_training_ground()
    {
        Play(At(19).Rich().Level(Tower, 2).HeroAt(ValleyPlan.Square));
        Driver.OpenHeroScreen();
        AssertStaysUnmet(19);

        Driver.Tap("HeroUpgrade/Upgrade");

        AwaitQuest(20);
    }

    [Fact]
    public void A_won_battle_is_reported_two_seconds_after_its_reward_is_claimed()
    {
        Play(At(31).BattlesWon(7));
        Win();
        AssertStaysUnmet(31);

        Win();

        // The first win is the eighth and changes nothing; the ninth meets the quest, and the
        // report must come between 1.8 and 3.3 seconds after its event.
        AssertStaysUnmet(31, seconds: 1.8f);
        AwaitQuest(32, atMostSeconds: 1.5f);

        static void Win()
        {
            // The level is completed before the event goes out, so that whoever checks the quest
            // on hearing it finds the new win.
            DataManager.Player.ChaptersData.GetCurrentChapterData().LevelComplete();
            EventManager.TriggerEvent(GameEvents.OnCompleteBattle);
        }
    }
}
