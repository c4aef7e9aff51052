/*
 * Plays battles through the real interface, from the village to the field and back, and checks
 * what each way out leaves in the player's data: victory, defeat, retreat or quitting. A test
 * loads a prepared save with Start, enters with EnterBattle, fights or taps, and lets
 * UntilBackFromBattle finish before it reads the village again. RelaunchToVillage plays the part
 * of quitting, so the asserts after it see what outlives a new launch. The opening battle needs no
 * prepared save and launches a game of its own.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Hud;
using static Hearthmarch.Game.Data.BuildingType;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class BattleFlowTests : BattleTest
{
    [Fact]
    public void A_victory_pays_once_and_doubles_once_however_often_its_buttons_are_tapped()
    {
        Start(Strong);
        var reward = Tables.BattleRewards.Value.Chapters[0].Levels[0].Reward.ResourceCosts;
        Driver.EnterBattle();
        Driver.FightItOut();
        Assert.Equal((1, reward[0].Amount, 1f), (BattlesWon, Owned(ResourceType.Gold), GameTime.Scale));

        // Both clicks land in one frame, so a second doubling would show in the totals. The
        // victory has already paid the reward once and the ad adds it once more, which makes twice
        // the amount and not three times.
        DoubleTap("Double");
        Driver.WatchAd();
        Assert.Equal((2 * reward[0].Amount, 2 * reward[1].Amount), (Owned(ResourceType.Gold), Owned(ResourceType.Relic)));
        Assert.Equal(($"{2 * reward[0].Amount}", false), (Driver.TextOf("Victory/Gold/Amount"), Driver.CanTap("Double")));

        // Listening starts only here, so the count covers the claim alone. The claim itself must
        // pay nothing: the gold after the relaunch is still the doubled amount.
        var completions = Heard<object?>(GameEvents.OnCompleteBattle);
        DoubleTap("Claim");
        Driver.UntilBackFromBattle();
        Assert.Single(completions);
        Assert.Equal("LV 2", Driver.TextOf("BattleLevel"));
        Driver.RelaunchToVillage();
        Assert.Equal((1, 2 * reward[0].Amount), (BattlesWon, Owned(ResourceType.Gold)));
    }

    // A field's land takes longer to build than a frame may, so the field is drawn as the battle is asked for and its land
    // built behind the clouds; the land of a field stays built for the rest of the process.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_battle_wakes_on_the_field_drawn_as_it_was_asked_for_with_its_land_built(int seed)
    {
        Start(Garrison, seed);
        // Read before the tap, because the field is drawn when the battle is asked for and a later
        // peek could show the one after it.
        var drawn = NextBattlefield.Peek(Battlefields.Count);
        Driver.Tap("BattleButton");
        // Stops as soon as the battle scene is loaded, so land that was still being built at that
        // moment would fail the last assert.
        Driver.Until(() => Stage.IsLoaded(SceneNames.Battle));

        var field = Assert.Single(Stage.FindAll<LandView>(), view => view.Object.Name.StartsWith("Battlefield"));
        Assert.Equal($"Battlefield{drawn}", field.Object.Name);
        Assert.True(field.Land.Holds(BattlePlan.FirstSight));
    }

    [Fact]
    public void A_defeat_costs_the_fallen_and_pays_nothing()
    {
        // Five swordsmen are far too few for the level reached after 30 victories, so the defeat
        // is certain. The two archers stay in the barracks and must come through it.
        Start(Garrison.BattlesWon(30).Stack(3, SwordManHouse, 5).Soldiers(ArcherHouse, 2));
        Driver.EnterBattle();
        Driver.FightItOut();
        DoubleTap("Defeat/Home");
        Driver.UntilBackFromBattle();

        Assert.Equal((30, 0, 2, 0), (BattlesWon, Deployed, InBarracks, Owned(ResourceType.Gold)));
        Assert.NotNull(Driver.ReachableJoystick);
    }

    [Fact]
    public void Quitting_in_the_fight_loses_only_the_fallen()
    {
        Start(Garrison.BattlesWon(12).Stack(0, SwordManHouse, 9).Stack(19, SwordManHouse, 9));
        Driver.EnterBattle();
        DoubleTap("Pvp1/Attack");
        // 9 + 9 soldiers set out, so a count below 18 means that a death has already reached the
        // player's data. The survivors are counted before the relaunch, which takes the field
        // away.
        Driver.Until(() => Deployed < 18, 60);
        var survivors = Driver.Battle.Armies.allies.Count;

        Driver.RelaunchToVillage();
        Assert.Equal((survivors, 12), (Deployed, BattlesWon));
    }

    [Fact]
    public void Quitting_while_preparing_loses_nobody()
    {
        Start(Garrison.Soldiers(SwordManHouse, 12).Stack(6, ArcherHouse, 3));
        Driver.EnterBattle();
        Driver.OpenPreparePanel();
        // The first tap chooses stack 6 and the next two each put a swordsman there. The three
        // archers who stood on it go home, so the barracks hold 12 - 2 + 3 = 13.
        foreach (var button in new[] { "Stack6", "Prepare/SwordMan", "Prepare/SwordMan" })
            Driver.Tap(button);

        Driver.RelaunchToVillage();
        Assert.Equal(["6 SwordMan 2"], Stacks);
        Assert.Equal(13, InBarracks);
        Assert.True(Driver.CanTap("BattleButton"));
    }

    [Fact]
    public void Soldiers_can_be_trained_and_counters_looked_up_without_leaving_the_field()
    {
        Start(Garrison.Rich());
        Driver.EnterBattle();
        Driver.Tap("Pvp1/Counter");
        Driver.StepSeconds(0.6f);
        DoubleTap("Counters/Close");
        Driver.StepSeconds(0.6f);

        Driver.Tap("Pvp1/Train");
        Driver.StepSeconds(0.6f);
        // The wallet shows over the field only for the training panel: its alpha is 1 while the
        // panel is open and must be back at 0 once the soldiers are deployed.
        var wallet = Stage.Find<UiController>()!.resourceUi;
        Assert.Equal(1, wallet.Alpha);
        Driver.Tap("SwordMan/Train");
        Driver.Tap("Training/Done");
        Driver.DeployAll();
        Assert.Equal(("1", 0), (Driver.TextOf("Allies"), wallet.Alpha));
    }

    [Fact]
    public void The_speed_button_goes_round_and_leaving_puts_time_right()
    {
        Start(Garrison);
        Driver.EnterBattle();
        // From 1 the button goes to 2, 3 and back to 1; the fourth tap leaves the speed at 2, so
        // the battle is left while time still runs fast. The physics step is divided by the speed,
        // which at 2 gives 0.02 / 2 = 0.01.
        foreach (var speed in new[] { 2, 3, 1, 2 })
        {
            Driver.Tap("Speed");
            Assert.Equal((speed, 0.02f / speed), (GameTime.Scale, GameTime.PhysicsStep));
        }

        Driver.Tap("Pvp1/Back");
        Driver.UntilBackFromBattle();
        Assert.Equal((1, 0.02f), (GameTime.Scale, GameTime.PhysicsStep));
    }

    [Fact]
    public void The_joystick_steers_the_battle_hero_and_leaves_the_village_one_alone()
    {
        Start(Strong);
        var villager = Stage.Find<Hearthmarch.Game.Village.HeroPVE>()!.Transform;
        var home = villager.Position;
        Driver.EnterBattle();
        Driver.Tap("Pvp1/Attack");
        Driver.StepSeconds(1.5f);
        var start = Driver.Battle.hero.Transform.Position;

        // Pushing the stick up has to carry the hero 2 to 12 units along positive Z in one second,
        // while the village hero stays exactly where he stood.
        Driver.Steer(Vector2.UnitY);
        Driver.StepSeconds(1);
        Assert.InRange(Driver.Battle.hero.Transform.Position.Z - start.Z, 2, 12);
        Assert.Equal(home, villager.Position);
    }

    [Fact]
    public void Twenty_battles_leave_nothing_behind()
    {
        Start(Strong.Stack(4, ArcherHouse, 7).With(save => save.IsRating = true));
        SharedVariables.Current.IsTest.Value = true;
        List<(int Objects, int Tweens, int Handlers)> after = [];
        for (var battle = 0; battle < 20; battle++)
        {
            // Put back each round, since victories raise it. All rounds then begin at the same
            // level, and growth in the counts comes from repetition, not from bigger fights.
            DataManager.Player.ChaptersData.GetCurrentChapterData().CurrentLevel = 3;
            Driver.EnterBattle();
            // Rounds 3, 7, 11, 15 and 19 retreat without a fight, so both ways out are checked for
            // leftovers.
            if (battle % 4 == 3)
            {
                DoubleTap("Pvp1/Back");
            }
            else
            {
                Driver.FightItOut();
                Driver.Tap("Claim");
            }

            Driver.UntilBackFromBattle();
            Assert.Equal((0, 0, 1f), (OnTheField.Count, Stage.FindAll<Projectile>().Count(), GameTime.Scale));
            var objects = Stage.Objects.Count(found => found.IsActive && !found.Path.StartsWith("Offers"));
            after.Add((objects, Tween.ActiveCount, EventManager.HandlerCount));
        }

        // The village lives on meanwhile, so the counts waver; a leak would add to them twenty times.
        var (first, last) = (after[1], after[^1]);
        // The second battle is the baseline, so things built once and then kept do not count as
        // growth. Eighteen battles lie between the two samples, so even a single object left by
        // each would add 18 and break the limit of 9.
        Assert.All([last.Objects - first.Objects, last.Tweens - first.Tweens, last.Handlers - first.Handlers],
            growth => Assert.InRange(growth, -9, 9));
    }

    [Fact]
    public void The_opening_runs_from_its_dialog_to_a_defeat_that_costs_nothing()
    {
        using var game = RealGame.Launch();
        game.TapWhenReady("LastStand", atMostSeconds: 20);
        Assert.Equal(61, game.Battle.Armies.allies.Count);
        var began = game.Elapsed;

        game.Until(() => game.Battle.isFinished, 90);
        Assert.InRange(game.Elapsed - began, 30, 60);
        game.Until(() => Stage.IsLoaded(SceneNames.Clouds));
        // The clouds have only just been loaded, so the battle camera must still be live and the
        // enemies still standing; clearing the field this early could be seen.
        game.StepSeconds(0.3f);
        Assert.Equal("BattleCamera", Stage.Find<CameraDirector>()?.Live?.Object.Name);
        Assert.NotEmpty(game.Battle.Armies.enemies);
        game.UntilBackFromBattle();
        var player = DataManager.Player;
        // The lost opening still counts as complete, with no victory, the hero at level 1 and no
        // lost units on record.
        Assert.Equal((true, 0, 1), (player.QuestData.IsCutSceneComplete, BattlesWon, player.CharacterData.CurrentLevel));
        Assert.Empty(player.PrepareData.BattleLostUnits);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("stage_"));
    }
}
