/*
 * Checks the prepare panel, which moves soldiers between the barracks and the numbered stacks on
 * the field. Each test goes through Prepare, which loads the save, enters the battle and opens the
 * panel. The results are read from the saved stacks, the units standing in the scene and the
 * counts on screen, which have to agree.
 */
using static Hearthmarch.Game.Data.BuildingType;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class DeploymentTests : BattleTest
{
    [Fact]
    public void Deploying_all_fills_the_stacks_line_by_line_and_recalling_gives_everyone_back()
    {
        Prepare(Garrison.Soldiers(ArcherHouse, 20).Soldiers(SwordManHouse, 10).Stack(7, SwordManHouse, 2));

        Driver.Tap("DeployAll");
        // Swordsmen go before archers. The 10 in the barracks and the 2 on stack 7 make 12, split
        // as 9 + 3, and the 20 archers split as 7 + 7 + 6; stack 7 ends empty because everyone is
        // laid out anew.
        Assert.Equal(["0 SwordMan 9", "1 SwordMan 3", "2 Archer 7", "3 Archer 7", "4 Archer 6"], Stacks);
        Assert.Equal(("32", 32, 0), (Driver.TextOf("Allies"), Allies, InBarracks));

        Driver.Tap("Stack2");
        Driver.Tap("Recall");
        Assert.Equal((25, 7, "7"), (Allies, InBarracks, Driver.TextOf("Prepare/Archer/Count")));
        Driver.Tap("RecallAll");
        Assert.Equal((0, 0, 32), (Allies, Deployed, InBarracks));
    }

    [Fact]
    public void Soldiers_who_do_not_fit_stay_in_the_barracks()
    {
        Prepare(Garrison.Soldiers(BattleElephantHouse, 19).Soldiers(SwordManHouse, 12));
        Driver.Tap("DeployAll");
        Assert.Equal((28, 3), (Allies, InBarracks));
    }

    [Fact]
    public void Adding_by_hand_sends_another_line_home_and_stops_at_a_full_stack()
    {
        Prepare(Garrison.Soldiers(KnightHouse, 7).Stack(18, SpearManHouse, 4));

        Driver.Tap("Stack18");
        for (var tap = 0; tap < 6; tap++)
            Driver.Tap("Prepare/Knight");

        // The sixth tap adds nobody: five knights fill the stack and 7 - 5 = 2 stay behind.
        Assert.Equal(["18 Knight 5"], Stacks);
        Assert.Equal((5, "2", "4"), (Allies, Driver.TextOf("Prepare/Knight/Count"), Driver.TextOf("Prepare/Spearman/Count")));
        Assert.False(Driver.CanTap("Prepare/Archer"));
    }

    [Fact]
    public void A_saved_stack_without_a_template_places_nothing_and_breaks_nothing()
    {
        Prepare(Garrison.Stack(0, SwordManHouse, 3).Stack(1, ArcherHouse, 2)
            .With(save => save.PrepareData.StackDatas.Stacks[0].Unit!.Level = 99));
        Assert.Equal(2, Allies);
    }

    static int Allies => OnTheField.Count(unit => !unit.isEnemy);

    void Prepare(PreparedSave save)
    {
        Start(save);
        Driver.EnterBattle();
        Driver.OpenPreparePanel();
    }
}
