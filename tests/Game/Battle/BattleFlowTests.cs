using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using static Hearthmarch.Game.Data.BuildingType;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class BattleFlowTests : BattleTest
{
    static PreparedSave Strong => Garrison.Level(10, 5).Stack(0, SwordManHouse, 9).Stack(1, SwordManHouse, 9);

    [Fact]
    public void A_victory_pays_once_and_doubles_once_however_often_its_buttons_are_tapped()
    {
        Start(Strong);
        var reward = Tables.BattleRewards.Value.Chapters[0].Levels[0].Reward.ResourceCosts;
        Driver.EnterBattle();
        Driver.FightItOut();
        Assert.Equal((1, reward[0].Amount, 1f), (BattlesWon, Owned(ResourceType.Gold), GameTime.Scale));

        DoubleTap("Double");
        Driver.WatchAd();
        Assert.Equal((2 * reward[0].Amount, 2 * reward[1].Amount), (Owned(ResourceType.Gold), Owned(ResourceType.Relic)));
        Assert.Equal(($"{2 * reward[0].Amount}", false), (Driver.TextOf("Victory/Gold/Amount"), Driver.CanTap("Double")));

        var completions = Heard<object?>(GameEvents.OnCompleteBattle);
        DoubleTap("Claim");
        Driver.UntilBackFromBattle();
        Assert.Single(completions);
        Assert.Equal("LV 2", Driver.TextOf("BattleLevel"));
        Driver.RelaunchToVillage();
        Assert.Equal((1, 2 * reward[0].Amount), (BattlesWon, Owned(ResourceType.Gold)));
    }

    [Fact]
    public void A_defeat_costs_the_fallen_and_pays_nothing()
    {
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
        Driver.Until(() => Deployed < 18, 60);
        var survivors = Driver.Battle.Armies.allies.Count;

        Driver.RelaunchToVillage();
        Assert.Equal((survivors, 12), (Deployed, BattlesWon));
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

        Driver.Steer(Vector2.UnitY);
        Driver.StepSeconds(1);
        Assert.InRange(Driver.Battle.hero.Transform.Position.Z - start.Z, 2, 12);
        Assert.Equal(home, villager.Position);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void The_gate_counts_soldiers_who_are_already_deployed(int deployed, bool opens)
    {
        Start(Garrison.HeroAt(ValleyPlan.GateReturn).Stack(0, SwordManHouse, deployed));
        Driver.WalkTo(ValleyPlan.Gate.Zone);
        DoubleTap("GateAttack");
        Driver.StepSeconds(1);
        Assert.Equal((opens, !opens), (Stage.IsLoaded(SceneNames.Battle), Driver.IsShown("NoSoldiers/Yes")));
    }

    [Fact]
    public void Twenty_battles_leave_nothing_behind()
    {
        Start(Strong.Stack(4, ArcherHouse, 7).With(save => save.IsRating = true));
        SharedVariables.Current.IsTest.Value = true;
        List<(int Objects, int Tweens, int Handlers)> after = [];
        for (var battle = 0; battle < 20; battle++)
        {
            DataManager.Player.ChaptersData.GetCurrentChapterData().CurrentLevel = 3;
            Driver.EnterBattle();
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
        Assert.NotEmpty(game.Battle.Armies.enemies);
        game.UntilBackFromBattle();
        var player = DataManager.Player;
        Assert.Equal((true, 0, 1), (player.QuestData.IsCutSceneComplete, BattlesWon, player.CharacterData.CurrentLevel));
        Assert.Empty(player.PrepareData.BattleLostUnits);
    }
}
