/*
 * Covers the village gate, whose button leads into battle, or to a prompt to train when the player
 * has no soldiers at all. HeroAt sets the hero down at GateReturn, outside the zone, so that
 * WalkTo makes him really enter it and brings up the button. A battle begun at the gate ends with
 * him back on that same point.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;
using static Hearthmarch.Game.Data.BuildingType;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class GateTests : BattleTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void The_gate_counts_soldiers_who_are_already_deployed(int deployed, bool opens)
    {
        // The barracks are empty in both cases, so the four men on a stack must be enough by
        // themselves to open the gate.
        Start(Garrison.HeroAt(ValleyPlan.GateReturn).Stack(0, SwordManHouse, deployed));
        Driver.WalkTo(ValleyPlan.Gate.Zone);
        DoubleTap("GateAttack");
        Driver.StepSeconds(1);
        Assert.Equal((opens, !opens), (Stage.IsLoaded(SceneNames.Battle), Driver.IsShown("NoSoldiers/Yes")));
    }

    [Fact]
    public void A_lord_without_soldiers_is_led_to_train_some_and_then_marches_out()
    {
        Start(Garrison.Rich().HeroAt(ValleyPlan.GateReturn));
        Driver.WalkTo(ValleyPlan.Gate.Zone);
        Driver.Tap("GateAttack");
        foreach (var button in new[] { "NoSoldiers/Yes", "SwordMan/Train", "Training/Done" })
        {
            Driver.StepSeconds(0.6f);
            Driver.Tap(button);
        }

        Driver.StepSeconds(0.6f);
        Driver.WalkTo(ValleyPlan.Gate.Zone);
        Driver.Tap("GateAttack");
        Driver.TapWhenReady("Pvp1/Back");
        Driver.UntilBackFromBattle();

        // The one trained soldier was never deployed, so he is still in the barracks. The hero
        // comes back outside the zone, which is why the button must be gone.
        Assert.Equal((1, false), (InBarracks, Driver.IsShown("GateAttack")));
        Assert.InRange(Vector3.Distance(ValleyPlan.GateReturn, Stage.Find<HeroPVE>()!.Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void Its_button_stays_out_of_a_battle_begun_from_the_hud()
    {
        Start(Strong.HeroAt(ValleyPlan.GateReturn));
        Driver.WalkTo(ValleyPlan.Gate.Zone);
        Driver.EnterBattle();
        Assert.False(Driver.IsShown("GateAttack"));

        Driver.Tap("Pvp1/Back");
        Driver.UntilBackFromBattle();
        // This battle did not begin at the gate, so the hero is still in its zone and the button
        // returns without a step from him.
        Assert.True(Driver.CanTap("GateAttack"));
    }

    [Fact]
    public void The_hand_goes_back_to_the_battle_button_when_the_hero_walks_away()
    {
        Start(new PreparedSave().Quest(5).BuiltSoFar().HeroAt(ValleyPlan.GateReturn));
        Driver.EnterBattle();
        Driver.Tap("Pvp1/Back");
        Driver.UntilBackFromBattle();
        Driver.StepSeconds(0.5f);
        var points = Heard<Vector3>(GameEvents.OnTutClick);

        Driver.WalkTo(ValleyPlan.Gate.Zone);
        Assert.Single(points);
        Driver.WalkTo(ValleyPlan.GateReturn);
        // Entering the zone gave one point; leaving it must add a different one. Repeats of either
        // point do no harm, as only distinct ones are counted.
        Assert.Equal(2, points.Distinct().Count());
    }
}
