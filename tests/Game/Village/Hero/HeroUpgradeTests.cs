/*
 * Tests the hero's upgrade screen at the training ground: when it opens, which levels may be
 * bought and what a purchase changes. Tests begin with the hero just outside the zone and bring
 * him in by steering, by the driver's helper or by setting his position. Opening depends on his
 * stopping in the zone, so several tests tell a stop from a mere passage. Purchases are checked in
 * the wallet, the level label, the upgrade event and the hero's harvest.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Tests.Game.Village.Hero;

public sealed class HeroUpgradeTests : VillageTest
{
    const string Upgrade = "HeroUpgrade/Upgrade";

    static Vector3 Zone => ValleyPlan.TrainingGround.Zone;

    static bool IsOpen => Stage.IsLoaded(SceneNames.HeroUpgrade);

    /// <summary>
    /// Three units from the centre on the negative Z side, so steering up leads him straight in.
    /// </summary>
    static PreparedSave Near => Settled.HeroAt(Zone - 3 * Vector3.UnitZ);

    [Theory]
    [InlineData("SettingsButton", SceneNames.Setting)]
    [InlineData("BattleButton", SceneNames.Battle)]
    public void The_screen_does_not_open_over_what_stopped_a_passing_hero(string button, string scene)
    {
        Start(Near);
        var hero = Driver.AwaitHero().Transform;
        // The key stays down, so it is the tapped button's scene that stops him, not a release.
        InputQueue.KeyDown(Key.Up);
        Driver.Until(() => Vector3.Distance(hero.Position, Zone) < 1);

        Driver.Tap(button);
        Driver.StepSeconds(2);

        // He did come to rest inside the zone, so the closed screen cannot be explained by his
        // having walked past.
        Assert.InRange(Vector3.Distance(hero.Position, Zone), 0, Plot.ZoneRadius);
        Assert.Equal((true, false), (Stage.IsLoaded(scene), IsOpen));
    }

    /// <summary>
    /// The last value is the tower level still missing, or null if the upgrade is open. Hero level
    /// 4 waits for tower 3, while level 5 is free even at tower 1, so the gate applies to certain
    /// levels only.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(1, 2, null)]
    [InlineData(4, 2, 3)]
    [InlineData(5, 1, null)]
    [InlineData(9, 3, 4)]
    [InlineData(13, 4, 5)]
    [InlineData(16, 5, 6)]
    [InlineData(16, 6, null)]
    public void Some_levels_wait_for_the_tower(int hero, int tower, int? required)
    {
        Start(Near.Rich().HeroLevel(hero).Level(0, tower));

        Driver.OpenHeroScreen();

        // Button and price go together: a gated level shows neither a usable button nor a cost,
        // but names the tower level.
        Assert.Equal((required is null, required is null), (Driver.CanTap(Upgrade), Driver.IsShown("HeroUpgrade/Cost")));
        Assert.Equal(required is not null, Driver.Texts().Contains($"TOWER CENTER LV {required}"));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(8, 1000)]
    [InlineData(29, 1000)]
    public void A_double_tap_buys_one_level_where_the_next_is_too_dear_gated_or_beyond_the_top(int level, int spare)
    {
        // The wallet holds the price of one level plus the spare. From 4 the second tap lacks
        // relics; from 8 it meets the gate at level 9 under a level 3 tower; from 29 there is no
        // further level to buy.
        var price = Tables.BattleHero.Value.GetConfigByLevel(level + 1)!.BuyCost.ResourceCosts[0].Amount;
        Start(Near.Wallet(relic: price + spare).HeroLevel(level).Level(0, 3));
        var levels = Heard<int>(GameEvents.OnHeroUpgrade);
        Driver.OpenHeroScreen();
        // The point is kept from before the first tap, so the second lands on the same spot even
        // if the button has changed by then.
        var button = Driver.Widget(Upgrade).Rect.ToScreen();

        Driver.TapAt(button);
        Driver.TapAt(button);

        Assert.Equal([level + 1], levels);
        Assert.Equal((spare, $"LV {level + 1}"), (Owned(ResourceType.Relic), Driver.TextOf("HeroUpgrade/Level")));
        // The purchase must also reach the hero in the village, whose yield per hit comes from a
        // different table than the price.
        Assert.Equal(Tables.VillageHero.Value.GetConfigByLevel(level + 1)!.ResourcePerHit, Driver.AwaitHero().resourcePerHit);
    }

    [Fact]
    public void The_screen_opens_once_for_each_visit_on_which_he_stops()
    {
        Start(Near.HeroAt(Zone - 3 * Vector3.UnitX));
        Driver.Steer(Vector2.UnitX);
        // He keeps moving through the zone for a second, which must not open the screen.
        Assert.False(Driver.TryUntil(() => IsOpen, 1));

        Driver.OpenHeroScreen();
        Driver.Tap("HeroUpgrade/Close");
        Driver.StepSeconds(1);
        // He still stands in the zone after closing. Reopening now would trap the player, so it
        // takes leaving and coming back.
        Assert.False(IsOpen);

        Driver.WalkTo(Zone - 4 * Vector3.UnitZ);
        Driver.OpenHeroScreen();
    }

    [Fact]
    public void Leaving_while_the_screen_loads_leaves_no_screen_behind()
    {
        Start(Near);
        var hero = Driver.AwaitHero().Transform;
        // Stays of 1 to 7 frames make him leave at different moments of the loading.
        for (var frames = 1; frames < 8; frames++)
        {
            hero.Position = Zone;
            Driver.Step(frames);
            hero.Position = ValleyPlan.Square;
            Driver.StepSeconds(0.5f);

            Assert.False(IsOpen);
            // A reachable joystick shows that nothing invisible was left lying over the controls.
            Assert.NotNull(Driver.ReachableJoystick);
        }
    }
}
