/*
 * Checks what the result panels show, pay and save, and when an ad or a request for a rating comes
 * in between. The driver fights most battles out, but where the army could not win, the test
 * strikes the enemies down itself. Expected rewards and enemy counts come from the tuning tables,
 * so the asserts follow when those are retuned.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Services.Ads;
using static Hearthmarch.Game.Data.BuildingType;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class ResultTests : BattleTest
{
    // Longer than the quiet spell that follows a launch.
    const float UntilInterstitialsAreDue = 120;

    [Fact]
    public void A_victory_lists_the_fallen_and_takes_each_from_his_own_stack()
    {
        Start(Garrison.HeroLevel(30).BattlesWon(5).Stack(1, SwordManHouse, 9).Level(14, 5).Stack(18, KnightHouse, 5));
        Driver.EnterBattle();
        Driver.FightItOut();

        // Counted by stack, so each death can be held against the stack the soldier came from. A
        // stack with no survivors has no entry, hence the default of 0.
        var survivors = Driver.Battle.Armies.allies.CountBy(unit => unit.StackIndex).ToDictionary();
        var fallen = 9 - survivors.GetValueOrDefault(1);
        // At least one swordsman must fall, or the list of losses would have nothing to show.
        Assert.InRange(fallen, 1, 9);
        Assert.Equal(($"{fallen}", false), (Driver.TextOf("Losses/SwordMan/Count"), Driver.IsShown("Losses/Archer")));
        Assert.All(
            DataManager.Player.PrepareData.StackDatas.Stacks.Index(),
            stack => Assert.Equal(survivors.GetValueOrDefault(stack.Index), stack.Item.Unit?.Count ?? 0));
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(4, true, true)]
    public void The_first_victory_is_spared_an_ad_and_every_fifth_asks_for_a_rating(int wonBefore, bool asks, bool advertises)
    {
        Start(Strong.BattlesWon(wonBefore));
        Driver.EnterBattle();
        // With the quiet spell over, a missing ad after the first victory can only come from the
        // number of victories.
        Driver.StepSeconds(UntilInterstitialsAreDue);
        Driver.FightItOut();
        Assert.Equal(asks, Stage.IsLoaded(SceneNames.Rating));
        if (asks)
            Driver.Tap("Rating/Later");

        Driver.TapWhenReady("Claim");
        // Reports whether an ad card came up within 0.4 seconds instead of failing, so the case
        // without an ad can be checked too.
        Assert.Equal(advertises, Driver.TryUntil(() => PlaceholderAdCard.OnScreen is not null, 0.4f));
        Driver.UntilBackFromBattle();
    }

    [Fact]
    public void Quitting_on_the_victory_panel_keeps_the_reward_and_the_level_once()
    {
        Start(Strong);
        Driver.EnterBattle();
        Driver.FightItOut();
        // The ad is closed before it has earned anything, so Double can still be tapped five
        // seconds later and the gold stays at the single reward.
        Driver.Tap("Double");
        Driver.TapWhenReady("Ad/Close");
        Driver.StepSeconds(5);
        Assert.True(Driver.CanTap("Double"));

        Driver.RelaunchToVillage();
        var gold = Tables.BattleRewards.Value.Chapters[0].Levels[0].Reward.ResourceCosts[0].Amount;
        Assert.Equal((1, gold), (BattlesWon, Owned(ResourceType.Gold)));
        Assert.True(Driver.CanTap("BattleButton"));
    }

    [Fact]
    public void Beyond_the_last_formation_the_last_is_fought_and_paid_again()
    {
        Start(Garrison.Quest(53).BattlesWon(57));
        Driver.EnterBattle();
        // The shown level goes on counting, 57 + 1 = 58, while the enemies come from the last
        // formation, which GetLevel(49) returns.
        var last = Tables.Formations.Value.GetLevel(49)!.CountTotalEnemy();
        Assert.Equal(("LEVEL 58", $"{last}"), (Driver.TextOf("Counters/Level"), Driver.TextOf("Enemies")));

        Driver.Tap("Pvp1/Attack");
        // Each enemy takes its own health as damage. The save has no soldiers to win with, so the
        // victory has to be forced.
        Driver.Battle.Armies.enemies.ForEach(enemy => enemy.TakeDamage(enemy.CurrentStat.Health));
        Driver.Until(() => Driver.CanTap("Claim"));
        var gold = Tables.BattleRewards.Value.Chapters[0].Levels[^1].Reward.ResourceCosts[0].Amount;
        Assert.Equal((58, gold), (BattlesWon, Owned(ResourceType.Gold)));
    }

    [Fact]
    public void The_retreat_panel_calls_one_retreat()
    {
        Start(Garrison);
        var retreats = Heard<object?>(GameEvents.RetreatBattle);
        Stage.Place(Ui.Canvas("Retreat", UiLayer.Result, Ui.Button("Home", "HOME").Out(out Button home))
            .With(new RetreatController { backHome = home }));
        // The panel was put together by hand with only the button its controller needs; these
        // frames let the controller start before the tap.
        Driver.Step(2);

        DoubleTap("Retreat/Home");
        Assert.Single(retreats);
    }
}
