/*
 * Checks how the valley's animals are hunted, flee, chase and return, and how the hero chooses
 * among them. Tests start a prepared save, find an animal by its object name and set up distances
 * by moving the hero or warping the animal's agent. Time then runs through the driver until a
 * state is reached or a limit passes. Where an animal must hold still while the hero picks a
 * target, its component is disabled first.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Animals;

public sealed class AnimalTests : VillageTest
{
    static AnimalTable Table => Tables.Animals.Value;

    [Theory]
    [InlineData("Sheep", 1)]
    [InlineData("Deer", 1)]
    [InlineData("Bear", 3)]
    public void A_hunted_animal_pays_once_sinks_and_comes_back(string name, int heroLevel)
    {
        Start(Settled.HeroLevel(heroLevel));
        var animal = Named(name);
        // The listeners are attached before the hunt, so the three lists cover the same stretch of
        // play and can be compared by count.
        var kills = Heard<MainClassTag>(GameEvents.OnEnemyKilled);
        var texts = Heard<string>(GameEvents.ShowTextFarmAnimal);
        var swings = Heard<ResourceType>(GameEvents.OnItemCollected);

        Driver.Hunt(animal);
        Driver.AwaitHero().Transform.Position = ValleyPlan.Square;

        // The expected sums scale with the number of kills, since the hunt may fell more than one
        // animal of the class. Swings at food nodes may add to the wallet too. With two kills and
        // three swings, the food must lie between two rewards and two rewards plus three times
        // resourcePerHit.
        var reward = animal.foodAmount.ResourceCosts[0].Amount;
        Assert.Equal([animal.UnitClass], kills.Distinct());
        Assert.Equal(Enumerable.Repeat($"+{reward}", kills.Count), texts);
        Assert.InRange(Owned(ResourceType.Food) - kills.Count * reward, 0, swings.Count * Driver.AwaitHero().resourcePerHit);
        // The animal is still dead and two units under ground after 99 seconds, and whole again
        // two seconds later, which pins its return to that short window.
        Driver.StepSeconds(99);
        Assert.Equal((true, -2), (animal.IsDead, animal.Transform.Position.Y));
        Driver.StepSeconds(2);
        Assert.Equal((1, 0, true), (animal.HealthFraction, animal.Transform.Position.Y, animal.colider.Enabled));
    }

    [Fact]
    public void A_deer_bolts_two_seconds_after_the_hero_comes_near_and_never_slides()
    {
        Start(Settled);
        var deer = Named("Deer");
        Driver.Until(() => deer.currentState == UnitBase.UnitState.Idle, 20);
        // Puts the hero 3.8 units from the deer on the side of its home, so he stands between the
        // two.
        var homeward = (ValleyPlan.DeerHomes[0] - deer.Transform.Position).Normalized();
        Driver.AwaitHero().Transform.Position = deer.Transform.Position + 3.8f * homeward;

        // No path may exist for 1.9 seconds, and nearly full run speed must follow within another
        // 0.6. Together these place the start of the flight at about two seconds.
        Assert.False(Driver.TryUntil(() => deer.Agent.HasPath, 1.9f));
        Driver.Until(() => deer.Agent.Velocity.Length() > Table.Deer.RunSpeed - 0.1f, 0.6f);
        // Two more frames let the animator follow the movement; any other clip at this speed would
        // look like sliding.
        Driver.Step(2);
        Assert.Equal("Run", deer.animator!.State.Name);
    }

    [Fact]
    public void A_bear_gives_up_at_the_edge_of_its_territory()
    {
        Start(Settled.HeroLevel(30).HeroAt(ValleyPlan.CaveLookout));
        var hero = Driver.AwaitHero();
        Driver.WalkTo(ValleyPlan.BearHomes[1] - 3 * Vector3.UnitZ);
        Driver.Until(() => Stage.FindAll<Animal>().Any(animal => animal.CurrentTarget == hero));

        Driver.WalkTo(ValleyPlan.CaveLookout);
        // Health is read after the walk back, so bites taken on the way do not count. From here on
        // the value must not change at all.
        var health = hero.CurrentStat.Health;
        Driver.StepSeconds(9);

        Assert.Equal(health, hero.CurrentStat.Health);
        Assert.All(Stage.FindAll<Animal>(), animal => Assert.Null(animal.CurrentTarget));
    }

    [Fact]
    public void The_hero_takes_on_a_bear_before_a_nearer_sheep()
    {
        Start(Settled.HeroAt(ValleyPlan.Square));
        var hero = Driver.AwaitHero();
        // The sheep is 1 unit away and the bear 2.5 on the opposite side, so choosing by distance
        // alone would pick the sheep. Both are then disabled to keep them in place.
        Named("Sheep").Agent.Warp(ValleyPlan.Square + Vector3.UnitX);
        Named("Bear").Agent.Warp(ValleyPlan.Square - 2.5f * Vector3.UnitX);
        (Named("Sheep").Enabled, Named("Bear").Enabled) = (false, false);

        Driver.Until(() => hero.CurrentTarget is not null);

        Assert.Same(Named("Bear"), hero.CurrentTarget);
    }

    [Fact]
    public void The_hero_harvests_again_after_running_from_a_bear_as_it_falls()
    {
        Start(Settled.HeroAt(ValleyPlan.Square));
        var (hero, bear) = (Driver.AwaitHero(), Named("Bear"));
        bear.Agent.Warp(ValleyPlan.Square + Vector3.UnitX);
        // Disabled so that the bear neither moves nor fights while the hero takes it as his
        // target; it is enabled again just before the fatal blow.
        bear.Enabled = false;
        Driver.Until(() => hero.CurrentTarget == bear);

        Driver.Steer(-Vector2.UnitY);
        Driver.Until(() => hero.currentState == UnitBase.UnitState.Running);
        bear.Enabled = true;
        // A blow of the full base health kills the bear while the hero is running with it as his
        // last target. Wood coming in afterwards proves that the dead target no longer holds him.
        bear.TakeDamage(bear.BaseStat.Health);
        Driver.Release();
        Driver.WalkToNode(Driver.Node(NodeKind.Tree));

        Driver.Until(() => Owned(ResourceType.Wood) > 0, 3);
    }

    /// <summary>
    /// Takes the first match in the stage's order and throws if there is none. Tests that call it
    /// repeatedly rely on getting the same animal back.
    /// </summary>
    static Animal Named(string name) => Stage.FindAll<UnitBase>().OfType<Animal>().First(animal => animal.Object.Name == name);
}
