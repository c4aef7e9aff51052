/*
 * Tests the village hero: steering, harvesting, healing, death and revival, and whether he can
 * walk to the places that matter. A test starts a settled save with a chosen position or level,
 * then steers him or raises events while the driver advances time. Hero and Place are read afresh
 * at each use, so a value from before a step has to be kept in a local variable. The final test
 * surveys the whole valley plan against the walkable area.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Hero;

public sealed class HeroTests : VillageTest
{
    HeroPVE Hero => Driver.AwaitHero();

    Vector3 Place => Hero.Transform.Position;

    /// <summary>
    /// The dead zone ends between 0.09 and 0.11. Past it the strength of the tilt no longer
    /// matters: 0.11 and 1 give the same speed.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 0)]
    [InlineData(0.11f, 1)]
    [InlineData(1, 1)]
    public void Any_tilt_past_the_dead_zone_is_full_speed(float tilt, float share)
    {
        Start(Settled.HeroAt(ValleyPlan.Square));
        Driver.Steer(new(0, -tilt));
        // A few frames to get moving, so that the measured second holds steady speed only.
        Driver.Step(5);
        var from = Place;

        Driver.StepSeconds(1);

        // Steering down moves him towards smaller Z, hence the start minus the end.
        Assert.Equal(share * Hero.BaseStat.MovementSpeed, from.Z - Place.Z, 0.05f);
    }

    [Fact]
    public void He_slides_along_the_edge_of_the_valley_and_never_crosses_it()
    {
        Start(Settled.HeroAt(new(-4, 0, -53.5f)));

        Driver.Steer(new(0.7f, -0.7f));
        Driver.StepSeconds(1);

        // From -4 he must gain 3.5 to 5 units in X within the second. A hero who stuck to the edge
        // would stay near -4.
        Assert.InRange(Place.X, -0.5f, 1);
        Assert.NotNull(Walkable.Nearest(Place, 0.01f));
    }

    [Fact]
    public void A_saved_place_inside_a_building_puts_him_beside_it()
    {
        var tower = ValleyPlan.Buildings[0].Place;
        Start(Settled.HeroAt(tower));

        Assert.InRange(Vector3.Distance(tower, Place), 2.5f, 4);
    }

    [Theory]
    [InlineData(NodeKind.Tree, ResourceType.Wood, "Axe")]
    [InlineData(NodeKind.Bush, ResourceType.Food, null)]
    [InlineData(NodeKind.Stone, ResourceType.Stone, "Pick")]
    [InlineData(NodeKind.Gold, ResourceType.Gold, "Pick")]
    public void Standing_by_a_node_he_harvests_it_once_a_second_with_its_tool(NodeKind kind, ResourceType resource, string? tool)
    {
        Start(Settled);
        var node = Driver.Node(kind);
        var swings = Heard<ResourceType>(GameEvents.OnItemCollected);

        Driver.WalkToNode(node);
        // Four swings fit into 3.7 seconds if the first follows shortly after arrival and the rest
        // come a second apart. At 5 each they make 20, both in the wallet and off the node.
        Driver.StepSeconds(3.7f);

        Assert.Equal(Enumerable.Repeat(resource, 4), swings);
        Assert.Equal((20, 20), (Owned(resource), node.BaseHp - node.CurrentHp));
        var shown = Hero.Object.Tree(includeInactive: false).Select(part => part.Name);
        // Gives null when no tool is shown, as expected at the bush, and throws if two are visible
        // together.
        Assert.Equal(tool, shown.SingleOrDefault(name => name is "Axe" or "Pick" or "Sword"));
    }

    [Fact]
    public void Slain_by_bears_he_stands_whole_at_the_revival_place_three_seconds_later()
    {
        Start(Settled.HeroAt(ValleyPlan.CaveLookout));
        // Leaves him a single point of health, so the first bite he takes is fatal.
        Hero.TakeDamage(Hero.BaseStat.Health - 1);

        Driver.Steer(Vector2.UnitY);
        Driver.Until(() => Place.Z > 30);
        Driver.Release();
        Driver.Until(() => Hero.IsDead, 30);
        Driver.StepSeconds(2.9f);
        Assert.True(Hero.IsDead);
        // Adds up to 4.4 seconds since his death, enough for the revival that had not yet come at
        // 2.9.
        Driver.StepSeconds(1.5f);

        Assert.Equal((1, ValleyPlan.Revival), (Hero.HealthFraction, Place.Flat()));
        Assert.True(Hero.Looks.currentMesh.Enabled);
        // Being whole is not enough: he must also be able to walk and harvest again.
        Driver.WalkToNode(Driver.Node(NodeKind.Tree));
        Driver.Until(() => Owned(ResourceType.Wood) > 0);
    }

    [Fact]
    public void A_level_up_does_not_raise_him_from_the_dead()
    {
        Start(Settled.HeroAt(ValleyPlan.Square));
        Hero.TakeDamage(Hero.BaseStat.Health);
        DataManager.Player.CharacterData.CurrentLevel++;
        // The event applies the new level while he lies dead. It may refresh his stats but must
        // leave the revival to its own timer, after which he stands up at level 2.
        EventManager.TriggerEvent(GameEvents.UpdateLevelPVE);
        Assert.True(Hero.IsDead);

        Driver.StepSeconds(4.5f);
        Assert.Equal((2, 1, ValleyPlan.Revival), (Hero.CurrentLevel, Hero.HealthFraction, Place.Flat()));
    }

    [Fact]
    public void He_heals_a_tenth_for_every_ten_quiet_seconds()
    {
        Start(Settled.HeroLevel(2).HeroAt(ValleyPlan.Square));
        Hero.TakeDamage(15);

        // He has 115 health and drops to 100. Nothing happens by 9.9 seconds; at 10.2 a tenth,
        // 11.5 cut to 11, gives 111; at 20.3 another 11 is capped at 115. The steps run in order
        // as the sequence is read.
        Assert.Equal([100, 111, 115], new[] { 9.9f, 0.3f, 10.1f }.Select(seconds =>
        {
            Driver.StepSeconds(seconds);
            return Hero.CurrentStat.Health;
        }));
    }

    [Fact]
    public void A_won_battle_sets_nobody_in_the_village_cheering()
    {
        Start(Settled);

        EventManager.TriggerEvent(GameEvents.AnimEndBattle);

        // A cheering unit would have its agent switched off, so enabled agents show that the
        // villagers ignored the event.
        Assert.All(Stage.FindAll<UnitBase>(), unit => Assert.True(unit.Agent.Enabled));
    }

    [Fact]
    public void Every_zone_node_work_spot_and_offer_can_be_reached_on_foot()
    {
        Start(Settled);
        var nodes = Stage.Find<ResourceController>()!.resourceBases;
        // Gathers the points where someone has to stand: zones, camp work points, node slots and
        // the spawn points of offers.
        Vector3[] places =
        [
            .. ValleyPlan.Buildings.Append(ValleyPlan.TrainingGround).Select(plot => plot.Zone),
            .. Stage.FindAll<FarmBuilding>().Select(camp => camp.TargetWorkPoint.Position),
            .. nodes.SelectMany(node => node.ListSlot, (_, spot) => spot.Transform.Position),
            .. Stage.FindAll<RoamingOffer>().SelectMany(offer => offer.spawnPoints),
        ];

        // A path may end short of its goal, so its last point is compared with the place itself.
        Assert.All(places, place => Assert.Equal(0, Vector3.Distance(Walkable.PathBetween(Place, place)[^1], place), 0.05f));
        Assert.All(ValleyPlan.Nodes, node => Assert.True(Walkable.HasCompletePath(Place, node.Place)));
    }
}
