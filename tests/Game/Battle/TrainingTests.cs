/*
 * Checks what training costs and how the tutorial leads a new player through the training panel
 * and the first battle. Affording fills the wallet with the exact price of a number of swordsmen,
 * so one more is already too many, and Open starts such a save with the panel showing. Spotlit
 * gives the path of the widget the tutorial lights up, or null when there is none. The quest
 * number in the save decides the lesson: 4 and 8 for training, 5 for the first battle.
 */
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Kovra.Tutorial;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class TrainingTests : BattleTest
{
    static Cost SwordsmanPrice =>
        Tables.Units.Value.First(config => config.MilitaryType == BuildingType.SwordManHouse).Configs[0].BuyCost;

    static string? Spotlit => FocusTutManager.Instance?.Target?.Object.Path;

    [Fact]
    public void Only_as_many_as_the_wallet_covers_can_be_trained_and_they_are_paid_for_once()
    {
        Open(Affording(7, Settled.Built(10)));
        Assert.False(Driver.IsShown("Training/Archer"));

        // Eight is one more than the wallet covers: it can be chosen but not bought. Minus brings
        // it down to 7, and the double tap must pay once, which leaves exactly nothing.
        Driver.Slide("SwordMan/Amount", 8);
        Assert.Equal(("X8", false), (Driver.TextOf("SwordMan/Chosen"), Driver.CanTap("SwordMan/Train")));
        Driver.Tap("SwordMan/Minus");
        DoubleTap("SwordMan/Train");

        Assert.Equal((7, "7"), (InBarracks, Driver.TextOf("SwordMan/Count")));
        Assert.All(SwordsmanPrice.ResourceCosts, entry => Assert.Equal(0, Owned(entry.ResourceType)));
    }

    [Fact]
    public void The_first_lesson_leads_from_the_visible_row_through_its_train_button_to_the_way_out()
    {
        Open(Affording(4, new PreparedSave().Quest(4).BuiltSoFar()));
        // One soldier is chosen from the start, so three taps reach the four that can be paid for,
        // and only then does the light move on to the train button.
        for (var chosen = 1; chosen < 4; chosen++)
        {
            Assert.Matches("SwordMan/.*Plus$", Spotlit);
            Driver.TapWhenReady("SwordMan/Plus");
        }

        Assert.EndsWith("SwordMan/Train", Spotlit);
        Driver.TapWhenReady("SwordMan/Train");
        Assert.EndsWith("Done", Spotlit);
        Driver.TapWhenReady("Training/Done");
        Assert.Equal(4, InBarracks);
    }

    [Fact]
    public void The_second_lesson_has_the_hand_alone_and_only_on_the_visible_row()
    {
        Start(Affording(6, new PreparedSave().Quest(8).BuiltSoFar()));
        Driver.TapWhenReady("TrainButton");
        var points = Heard<Vector3>(GameEvents.OnTutClick);
        Driver.StepSeconds(1);

        // The event carries a point in the world, so it is projected onto the screen before it is
        // compared with the bounds of the button.
        var plus = Driver.Widget("SwordMan/Plus").Rect;
        Assert.True(plus.ScreenBounds.Contains(Camera.Main!.View.WorldToScreen(Assert.Single(points)).AsVector2()));
        // Nothing is lit in this lesson, yet the train button stays shut at the starting amount
        // and opens once six are chosen.
        Assert.Equal((null, false), (Spotlit, Driver.CanTap("SwordMan/Train")));
        Driver.Slide("SwordMan/Amount", 6);
        Assert.True(Driver.CanTap("SwordMan/Train"));
    }

    [Fact]
    public void A_lesson_that_cannot_be_paid_for_lets_the_player_leave()
    {
        Open(Affording(1, new PreparedSave().Quest(4).BuiltSoFar()));
        // The price of one swordsman does not pay for the lesson, so without a way to close the
        // panel the player would be stuck.
        Assert.True(Driver.CanTap("Training/Close"));
    }

    [Theory]
    [InlineData(4, 0, "Barracks Stack1 SwordMan SwordMan SwordMan SwordMan Done Attack")]
    [InlineData(0, 4, "Barracks Stack1 Done Attack")]
    [InlineData(0, 0, "Back")]
    public void The_first_battle_points_only_at_what_can_be_pressed(int trained, int deployed, string taps)
    {
        Start(new PreparedSave().Quest(5).BuiltSoFar()
            .Soldiers(BuildingType.SwordManHouse, trained).Stack(0, BuildingType.SwordManHouse, deployed));
        Driver.EnterBattle();
        foreach (var widget in taps.Split(' '))
        {
            Driver.StepSeconds(1.2f);
            // Stack1 and Back are tapped with nothing lit; any other widget must be the lit one,
            // compared by the last part of its path. Without soldiers anywhere the battle cannot
            // be fought, so Back is all that is left.
            Assert.Equal(widget is "Stack1" or "Back" ? null : widget, Spotlit?.Split('/')[^1]);
            Driver.Tap($"Pvp1/{widget}");
        }
    }

    /// <summary>
    /// Sets the amounts instead of adding to them, so whatever the save held of these currencies is
    /// replaced.
    /// </summary>
    static PreparedSave Affording(int swordsmen, PreparedSave save) => save.With(data => SwordsmanPrice.ResourceCosts.ForEach(
        entry => data.CurrencyData.GetCurrency(entry.ResourceType).Amount = entry.Amount * swordsmen));

    void Open(PreparedSave save)
    {
        Start(save);
        Driver.TapWhenReady("TrainButton");
        Driver.StepSeconds(1);
    }
}
