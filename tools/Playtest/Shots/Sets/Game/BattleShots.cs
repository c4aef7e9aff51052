/*
 * Plays battles through the interface and snaps on the way. Gate, Victory and Defeat each open a
 * run with a prepared save that leads to their outcome, so none depends on another. Within a
 * method the order is fixed: a tap reaches a button that the steps before it have brought up, and
 * SnapAfter gives the screen time to settle before its picture.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>A battle from the gate to its result, with the popups that it opens.</summary>
sealed class BattleShots : IShotSet
{
    public string Name => "battle";

    public void Take(Studio studio)
    {
        Gate(studio);
        Victory(studio);
        Defeat(studio);
    }

    static Driver Open(Studio studio, PreparedSave save) => studio.Open(RealGame.Settings(save)).UntilVillage();

    static void Gate(Studio studio)
    {
        // The hero starts at the gate's return point, so the walk into its zone is what brings up
        // the popup. The save names no soldiers, which leads on to the warning and the advice to
        // train.
        var driver =
            Open(studio, new PreparedSave().Quest(6).BuiltSoFar().Wallet(wood: 90, food: 30).HeroAt(ValleyPlan.GateReturn));
        driver.WalkTo(ValleyPlan.Gate.Zone);
        SnapAfter(studio, driver, 1, "gate");
        driver.Tap("GateAttack");
        SnapAfter(studio, driver, 1, "gate-warning");
        driver.Tap("NoSoldiers/Yes");
        SnapAfter(studio, driver, 1, "training-first");
    }

    static void Victory(Studio studio)
    {
        var save = new PreparedSave().Quest(52).FullyBuilt().Rich().HeroLevel(14).BattlesWon(36);
        // Adds to the save in place, so it has to run before Open reads it. Each kind of barracks
        // gets 9 soldiers, the elephant house 2.
        foreach (var barracks in MilitariesData.MilitaryHouses)
            save.Soldiers(barracks, barracks is BuildingType.BattleElephantHouse ? 2 : 9);

        var driver = Open(studio, save);
        driver.Tap("BattleButton");
        // Both pictures follow the same tap: the clouds after 1.6 seconds, the field after 3.6.
        SnapAfter(studio, driver, 1.6f, "clouds");
        SnapAfter(studio, driver, 2, "field");
        driver.Tap("Pvp1/Train");
        SnapAfter(studio, driver, 1, "training");
        driver.Tap("Training/Close");
        driver.StepSeconds(0.2f);
        driver.Tap("Pvp1/Counter");
        SnapAfter(studio, driver, 1, "counters");
        driver.Tap("Counters/Close");
        driver.OpenPreparePanel();
        driver.Tap("Stack5");
        driver.Tap("Prepare/Knight");
        driver.Tap("Prepare/Knight");
        SnapAfter(studio, driver, 0.2f, "prepare");
        driver.Tap("DeployAll");
        SnapAfter(studio, driver, 0.2f, "deployed");
        driver.Tap("Prepare/Done");
        SnapAfter(studio, driver, 1.2f, "ready");
        driver.Tap("Pvp1/Attack");
        // Pictures at about 3.5, 7 and 10.5 seconds into the attack.
        for (var moment = 1; moment <= 3; moment++)
            SnapAfter(studio, driver, 3.5f, $"fight-{moment}");
        // The length of the fight is not fixed, so this waits for the claim button, up to a limit
        // of 120, instead of stepping a set time.
        driver.Until(() => driver.IsShown("Claim"), 120);
        SnapAfter(studio, driver, 1, "victory");
    }

    /// <summary>
    /// Three swordsmen are the whole army, against the enemy that follows 20 won battles.
    /// </summary>
    static void Defeat(Studio studio)
    {
        var driver = Open(studio, new PreparedSave().Quest(52).BattlesWon(20).Stack(1, BuildingType.SwordManHouse, 3));
        driver.EnterBattle();
        driver.FightItOut();
        studio.Snap("defeat");
    }

    /// <summary>
    /// Time passes before the picture, so the seconds count from the last action of the driver.
    /// </summary>
    static void SnapAfter(Studio studio, Driver driver, float seconds, string name)
    {
        driver.StepSeconds(seconds);
        studio.Snap(name);
    }
}
