/*
 * Runs the village for minutes or an hour of game time without player input, to catch farmers who
 * earn too little or walkers who stop. The save puts the hero on the square and farmers to work in
 * the camps, and Pass then steps long frames. One test compares the growth of each camp's stock
 * with the building table, the other asks every minute for a sign of life from farmers and
 * animals.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village;

/// <summary>The village left to itself for a long time.</summary>
public sealed class VillageEnduranceTests : VillageTest
{
    const float LongFrame = 0.05f;

    static PreparedSave Quiet => Settled.HeroAt(ValleyPlan.Square);

    static IEnumerable<BuildingPlot> Camps => ValleyPlan.Buildings.Where(plot => plot.IsCamp);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(10)]
    public void A_farmer_brings_in_what_his_camp_promises(int level)
    {
        const int Minutes = 8;
        Start(Camps.Aggregate(
            Quiet.Farmers(24), (save, camp) => save.Level(camp.Id, level).Working(camp.Id, Row(camp).FarmerMaxSlot)));
        Pass(30);
        // Read after half a minute of play, so the farmers' first walk to work is not counted.
        var before = Camps.Select(Stock).ToList();

        Pass(60 * Minutes);

        // Three farmers at 10 a minute would owe 240 in eight minutes, and anything from about 223
        // to 257 would pass.
        Assert.All(Camps, (camp, index) => Assert.InRange(
            (Stock(camp) - before[index]) / (double)(Minutes * Row(camp).FarmerMaxSlot * Row(camp).ResourcePerMinute),
            0.93,
            1.07));

        UnlockCondition Row(BuildingPlot camp) => Tables.Buildings.Value.GetLevel(camp.Id, level)!;
    }

    [Fact]
    public void In_an_hour_no_farmer_or_animal_gets_stuck()
    {
        Start(Camps.Aggregate(Quiet.FullyBuilt().Farmers(20), (save, camp) => save.Working(camp.Id, 4)));
        Pass(30);
        var farmers = Stage.FindAll<FarmerBase>().ToLookup(farmer => farmer.FarmerData.IsSelect);
        HashSet<Component> busy = [];
        List<Component> walkers = [.. farmers[false], .. Stage.FindAll<Animal>()];
        // Workers are judged by their farming animation and not by movement, as one at work may
        // stand still.
        foreach (var worker in farmers[true])
            worker.animator.On("OnFarm", () => busy.Add(worker));

        for (var minute = 0; minute < 60; minute++)
        {
            // Cleared every minute, so activity in one minute cannot hide a standstill in the
            // next.
            busy.Clear();
            var places = walkers.ConvertAll(walker => walker.Transform.Position);
            Pass(60);
            busy.UnionWith(walkers.Where((walker, index) => walker.Transform.Position != places[index]));

            Assert.Empty(walkers.Concat(farmers[true]).Except(busy));
        }
    }

    /// <summary>
    /// Reads the player's whole stock of the camp's resource, so the rate check relies on no two
    /// camps yielding the same one.
    /// </summary>
    static int Stock(BuildingPlot camp) => Owned(BuildingConfigSO.ConvertBuildingTypeToResourceType(camp.Type));

    void Pass(float seconds)
    {
        SharedVariables.Current.IsTest.Value = true;
        // A minute takes 1,200 frames of a twentieth of a second.
        for (var frame = 0; frame < seconds / LongFrame; frame++)
            Driver.StepFrame(LongFrame);
    }
}
