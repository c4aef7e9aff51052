/*
 * Covers paying for buildings by standing in their zones, along with the quest that opens a site,
 * the tutorial hand and the placing of a saved hero. Most tests start from one prepared house site
 * with a fixed price, walk the hero in or through, and compare the wallet with the cost that
 * remains. Events are recorded from after the start, so what is heard belongs to the visit.
 * Relaunches check that a part payment and the hero's position survive in the save.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using static Hearthmarch.Game.Data.ResourceType;

namespace Hearthmarch.Tests.Game.Village.Buildings;

public sealed class BuildingZoneTests : VillageTest
{
    /// <summary>
    /// The same number indexes the valley plan, identifies the saved record and forms the widget
    /// name Building2.
    /// </summary>
    const int House = 2;

    static Vector3 Zone => ValleyPlan.Buildings[House].Zone;

    /// <summary>
    /// Amounts still owed, in the order of the cost entries: wood, then food. Each read builds a
    /// new array from the current record.
    /// </summary>
    static int[] Remaining => [.. Building(House).RemainingCost.ResourceCosts.Select(entry => entry.Amount)];

    /// <summary>
    /// The expected numbers in the tests rest on this price of 12 wood and 7 food. Quest 15 is the
    /// one at which the site is open; passing 14 gives a site that is still closed.
    /// </summary>
    static PreparedSave AtHouseSite(int wood, int food, int quest = 15) => new PreparedSave()
        .Quest(quest).Built(0).Wallet(wood, food).Near(House)
        .With(save => save.BuildingsData.GetOrCreateBuildingData(House, BuildingType.House, Cost.Of((Wood, 12), (Food, 7))));

    [Fact]
    public void Standing_in_a_zone_pays_piece_by_piece_and_the_house_makes_room_for_a_farmer()
    {
        Start(AtHouseSite(100, 100));
        var built = Heard<int>(GameEvents.OnBuiding);
        var newSlots = Heard<object?>(GameEvents.UpdateSlot);
        List<(int, int)> wallets = [];
        // Logs both balances at each currency event, which makes the order and size of the single
        // payments visible.
        EventManager.RegisterEvent(GameEvents.UpdateCurrency, () => wallets.Add((Owned(Wood), Owned(Food))));

        Driver.WalkToBuilding(House);
        Driver.StepSeconds(0.8f);

        // Pieces are at most 5, and wood is settled before food. The 12 wood go as 5, 5 and 2 (100
        // to 88), then the 7 food as 5 and 2 (100 to 93).
        Assert.Equal([(95, 100), (90, 100), (88, 100), (88, 95), (88, 93)], wallets);
        Assert.Equal([House], built);
        Assert.Single(newSlots);
        Assert.True(Driver.CanTap("Building2/Upgrade"));
    }

    [Fact]
    public void A_visit_pays_what_the_wallet_held_and_the_rest_survives_a_relaunch()
    {
        Start(AtHouseSite(8, 0));
        Driver.WalkToBuilding(House);
        Driver.StepSeconds(1);
        // The 8 wood are already paid, leaving 4 wood and 7 food. This income arrives while the
        // hero still stands in the zone and must not be drawn until he comes again.
        Cost.Of((Wood, 50), (Food, 50)).Add();
        Driver.StepSeconds(1);
        Assert.Equal([4, 7], Remaining);

        // Takes him out of the zone first, so that the next walk in counts as a new visit.
        Driver.WalkTo(Zone - 4 * Vector3.UnitZ);
        Driver.RelaunchToVillage();
        Assert.Equal(["4", "7"], Driver.Widgets("Building2/Amount").Select(label => label.Require<Label>().Text));

        Driver.WalkToBuilding(House);
        Driver.Until(() => Building(House).IsBuilt);
        // The second visit takes just the rest: 50 - 4 = 46 wood and 50 - 7 = 43 food.
        Assert.Equal((46, 43), (Owned(Wood), Owned(Food)));
    }

    [Fact]
    public void Walking_through_a_zone_pays_nothing()
    {
        Start(AtHouseSite(100, 100).HeroAt(Zone - 3 * Vector3.UnitX));
        var hero = Driver.AwaitHero().Transform;

        Driver.Steer(Vector2.UnitX);
        // The price box proves that the zone noticed him, so an untouched cost cannot come from a
        // path that missed it.
        Driver.Until(() => Driver.IsShown("Building2/BoxPrice"));
        Driver.Until(() => hero.Position.X > Zone.X + 2.5f);

        Assert.Equal([12, 7], Remaining);
    }

    [Fact]
    public void A_building_stands_in_the_frame_of_its_last_payment()
    {
        Start(AtHouseSite(100, 100));
        var built = Heard<int>(GameEvents.OnBuiding);

        Driver.WalkToBuilding(House);
        Driver.Until(() => Building(House).IsBuilt);

        // No step is taken after the building counts as built, so the event must have been raised
        // by that same frame.
        Assert.Equal([House], built);
    }

    [Fact]
    public void What_is_spent_elsewhere_during_a_payment_is_not_credited_to_the_site()
    {
        Start(AtHouseSite(12, 7));
        Driver.WalkToBuilding(House);
        // Waits for the first piece of wood to leave the wallet, so the spending below falls in
        // the middle of the payment.
        Driver.Until(() => Owned(Wood) < 12);

        Cost.SubtractResourceAmount(Food, 7, "elsewhere");
        Driver.StepSeconds(1);

        // The wood is paid in full, but the 7 food that went elsewhere are still owed. A site that
        // credited the drop in the wallet would show 0 here.
        Assert.Equal([0, 7], Remaining);
    }

    [Fact]
    public void A_site_takes_nothing_before_its_quest_and_opens_under_the_heros_feet()
    {
        Start(AtHouseSite(100, 100, quest: 14));
        Driver.WalkToBuilding(House);
        Driver.StepSeconds(1);
        Assert.Equal([12, 7], Remaining);
        Assert.False(Driver.IsShown("Building2/Price/Bubble"));

        DataManager.Player.QuestData.CurrentQuest = 15;
        // The quest number was set directly in the data, so the event is raised by hand to make
        // the site open. The hero never leaves the zone, yet payment has to start.
        EventManager.TriggerEvent(GameEvents.UnlockBuilding);

        Driver.Until(() => Building(House).IsBuilt);
    }

    [Theory]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void The_hand_points_at_the_towers_button_only_while_a_quest_leads_there(int quest, bool points)
    {
        Start(new PreparedSave().Quest(quest).BuiltSoFar().Near(0));
        var hints = Heard<Vector3>(GameEvents.OnTutClick1);

        Driver.WalkToBuilding(0);
        Driver.StepSeconds(1);

        // Compares positions because other hints may use the same event; only one at the tower's
        // own button counts.
        Assert.Equal(points, hints.Contains(Driver.Widget("Building0/Upgrade").Transform.Position));
    }

    [Fact]
    public void A_hero_saved_inside_a_wall_comes_back_beside_it_and_can_reach_every_zone()
    {
        var tower = ValleyPlan.Buildings[0].Place;
        Start(new PreparedSave().Quest(3).HeroAt(tower));

        var place = Driver.AwaitHero().Transform.Position;

        Assert.NotNull(Walkable.Nearest(place, 0.05f));
        // The lower bound shows that he was moved out of the tower, the upper one that he was put
        // next to it and not at some distant default place.
        Assert.InRange(Vector3.Distance(place, tower), 2, 5);
        Assert.All(ValleyPlan.Buildings, plot => Assert.True(Walkable.HasCompletePath(place, plot.Zone)));
        Assert.All(ValleyPlan.Buildings, plot => Assert.NotNull(Walkable.Nearest(plot.Zone, 0.05f)));
    }

    [Fact]
    public void Quitting_before_the_hero_is_placed_keeps_his_saved_position()
    {
        Start(new PreparedSave().Quest(3).HeroAt(ValleyPlan.Square));

        Driver.Relaunch();
        // The second relaunch comes as soon as the scene is loaded, before the hero is placed. A
        // save made then must keep the old position instead of writing one from a hero who is not
        // there yet.
        Driver.Until(() => Stage.IsLoaded(SceneNames.GamePlay), 30);
        Driver.Relaunch();

        Assert.InRange(Vector3.Distance(DataManager.Player.CharacterData.CurrentPos, ValleyPlan.Square), 0, 2);
    }
}
