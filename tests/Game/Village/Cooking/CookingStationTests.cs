/*
 * Tests how a cooking station hands out its waiting places and seats to farmers. Open builds a
 * station with one waiting slot and a meal price of 5 food beside the two farmers of a settled
 * village. The tests then send farmers by event and read the slots, tasks and warnings.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Cooking;

public sealed class CookingStationTests : VillageTest
{
    [Fact]
    public void A_farmer_queues_once_and_a_full_queue_is_reported()
    {
        var (station, farmers) = Open(food: 0);
        // The first farmer is sent twice. His repeat must neither take a place nor warn, so the
        // single warning belongs to the second farmer, who finds the only slot taken.
        foreach (var farmer in new[] { farmers[0], farmers[0], farmers[1] })
            EventManager.TriggerEvent(GameEvents.AddFarmerToWaitEatSlot, farmer);

        Assert.True(station.waitSlots[0].IsActive);
        Assert.Equal($"No available wait slot for Farmer ID: {farmers[1].Id}", Assert.Single(Driver.Warnings));
    }

    [Theory]
    [InlineData(4, FarmerTaskType.Relax)]
    [InlineData(5, FarmerTaskType.Available)]
    public void A_farmer_rests_unless_there_is_both_a_meal_and_a_seat(int food, FarmerTaskType firstComersTask)
    {
        var (station, farmers) = Open(food);
        // One seat is added. With 4 food nobody can have the 5-food meal, so both rest; with 5 the
        // first gets the seat and the second rests for want of one.
        station.currentSlot.Add(Driver.Place(new CookingStationSlot()));
        farmers.ForEach(farmer => EventManager.TriggerEvent(GameEvents.AddFarmerToEatSlot, farmer));

        Assert.Equal([firstComersTask, FarmerTaskType.Relax], farmers.Select(farmer => farmer.FarmerData.CurrentTask));
        // Sending a farmer to eat takes no food yet, whether or not he gets a seat.
        Assert.Equal(food, Owned(ResourceType.Food));
    }

    (CookingStation, List<FarmerBase>) Open(int food)
    {
        Start(Settled.Wallet(food: food));
        var station = Driver.Place(
            new CookingStation { cost = Cost.Of((ResourceType.Food, 5)), waitSlots = [Driver.Place(new CookingWaitSlot())] });
        // The village gets two seconds to settle before the log is cleared. Clearing earlier would
        // let start-up warnings into the test's count.
        Driver.StepSeconds(2);
        Driver.ClearLog();
        return (station, [.. Stage.FindAll<FarmerBase>()]);
    }
}
