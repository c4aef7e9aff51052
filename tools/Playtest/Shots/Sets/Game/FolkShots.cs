/*
 * Plays the village from prepared saves and photographs chosen moments. Take runs the hero, farmer
 * and offer scripts in turn, then opens the hero screen on four saves. Runs start through Open,
 * and opening one disposes the driver before it, so a script must go on with the driver it was
 * last given. Within a run the steps build on each other: a walk, a wait or a tap sets up the
 * state that the next Snap saves.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>
/// The village in play: the hero at work and at the hunt, the farmers, the offers, and the farmer and hero screens.
/// </summary>
sealed class FolkShots : IShotSet
{
    public string Name => "folk";

    /// <summary>
    /// Builds a new save at each read, so what one script chains onto it does not reach the next.
    /// </summary>
    static PreparedSave Grown => new PreparedSave().Quest(41).Level(0, 3).BuiltSoFar();

    public void Take(Studio studio)
    {
        Hero(studio);
        Farmers(studio);
        Offers(studio);
        // The first item ends the picture's name: "-short" gives folk-hero-screen-short.png, and
        // the empty one leaves folk-hero-screen.png.
        foreach (var (name, level, relics) in new[] { ("", 6, 99), ("-short", 14, 0), ("-gated", 9, 99), ("-top", 30, 0) })
        {
            Open(studio, Grown.HeroLevel(level).Wallet(relic: relics).HeroAt(ValleyPlan.Square)).OpenHeroScreen();
            studio.Snap($"hero-screen{name}");
        }
    }

    static Driver Open(Studio studio, PreparedSave save) => studio.Open(RealGame.Settings(save)).UntilVillage();

    static void Hero(Studio studio)
    {
        var driver = Open(studio, Grown);
        var tree = driver.Node(NodeKind.Tree);
        driver.WalkToNode(tree);
        driver.Until(() => tree.CurrentHp < tree.BaseHp * 0.7f);
        driver.Step(8);
        studio.Snap("chopping");
        // The eight seconds count from the moment the tree goes inactive, not from the first blow.
        driver.Until(() => !tree.IsActive, 30);
        driver.StepSeconds(8);
        studio.Snap("regrowing");

        driver.Hunt(Stage.Find<Animal>()!);
        driver.Step(20);
        studio.Snap("sheep");
        driver.WalkTo(ValleyPlan.BearHomes[1] - 3 * Vector3.UnitZ);
        // The pattern fails on a null hero too, so the wait goes on until there is a hero who is
        // both attacking and below 80% health in the same check.
        driver.Until(() => driver.AwaitHero() is { HealthFraction: < 0.8f, currentState: UnitBase.UnitState.Attacking }, 30);
        driver.Step(14);
        studio.Snap("bears");
    }

    static void Farmers(Studio studio)
    {
        var driver = Open(studio, new PreparedSave().Thriving().HeroLevel(14).BattlesWon(48).HeroAt(ValleyPlan.Square));
        driver.StepSeconds(3);
        studio.Snap("setting-out");
        // The four places are visited one after another in this same run, so each later picture
        // also shows a later moment of the work.
        driver.StepSeconds(40);
        foreach (var (name, x, z) in new[] { ("mill", -27, -18), ("forest", -25, -37), ("quarry", 26, -32), ("ridge", 26, -9) })
        {
            driver.WalkTo(new(x, 0, z));
            driver.StepSeconds(1.4f);
            studio.Snap(name);
        }

        var staffed = Grown.Farmers(12).Level(6, 6).Level(7, 10).Working(6, 2).Working(7, 5).Working(9, 1);
        driver = Open(studio, staffed.HeroAt(ValleyPlan.Square));
        driver.StepSeconds(12);
        studio.Snap("square");
        driver.OpenFarmerScreen();
        studio.Snap("farmer-screen");

        Open(studio, new PreparedSave().Quest(11).BuiltSoFar().Working(7, 1)).OpenFarmerScreen();
        studio.Snap("farmer-screen-tutorial");
    }

    static void Offers(Studio studio)
    {
        var driver = Open(studio, Grown);
        EventManager.TriggerEvent(GameEvents.ShowCart, ResourceType.Wood);
        // Both offers are looked up just before the walk to them, and the cart's event was raised
        // at the start of the run.
        driver.WalkToOffer(Stage.Find<BuffItem>()!);
        studio.Snap("pickup");
        driver.Tap("SpeedUpPickup/Claim");
        driver.WatchAd();
        driver.Steer(Vector2.UnitX);
        driver.StepSeconds(0.7f);
        studio.Snap("speed-buff");
        driver.WalkToOffer(Stage.Find<ResourceCart>()!);
        studio.Snap("cart");
    }
}
