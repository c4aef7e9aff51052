/*
 * Follows farmers from the assignment screen to their work spots and back through the save. Tests
 * prepare a village with farmers and camps, tap the screen's buttons and wait for figures, slots
 * or income to show the result. Saved camp records and the figures on the stage are compared,
 * since both must agree after a relaunch. Income of a resource serves as proof that someone really
 * works at a camp.
 */
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using Kovra.Tutorial;

namespace Hearthmarch.Tests.Game.Village.Farmers;

public sealed class FarmerTests : VillageTest
{
    /// <summary>
    /// Building ids as the saves and farm records use them.
    /// </summary>
    const int Lumber = 6, Mill = 7, Stone = 8, Gold = 9;

    /// <summary>
    /// Searches the stage anew at each read, so it also holds after a relaunch or when a farmer has
    /// joined.
    /// </summary>
    static List<FarmerBase> Figures => [.. Stage.FindAll<FarmerBase>()];

    [Fact]
    public void After_a_relaunch_each_of_twenty_farmers_has_one_figure_and_each_camp_its_number()
    {
        Start(new PreparedSave().Thriving());
        Driver.StepSeconds(3);
        Driver.OpenFarmerScreen();
        // The camps start with 5 farmers each. Two leave lumber, one leaves stone and one joins
        // the mill, which gives 3, 6, 4 and 5, or 18 at work and 2 free.
        foreach (var camp in new[] { "LumberCamp", "LumberCamp", "StoneCamp" })
            Driver.Tap($"{camp}/RemoveFarmer");
        Driver.Tap("MillCamp/AddFarmer");

        // The second time, the game is left while the farmers are still being sent out.
        Driver.RelaunchToVillage();
        Driver.RelaunchToVillage();
        // Leaves time for the farmers to walk to their spots before slots are counted.
        Driver.StepSeconds(40);

        // Sorted ids must run from 0 to 19, which rules out missing and doubled figures at once.
        Assert.Equal(Enumerable.Range(0, 20), Figures.Select(farmer => farmer.Id).Order());
        int[] camps = [Lumber, Mill, Stone, Gold];
        var atWork = Figures.Where(farmer => farmer.Slot is not null).ToLookup(farmer => farmer.AssignedFarmId);
        var records = DataManager.Player.FarmBuildingsData.FarmBuildingDatas.ToDictionary(camp => camp.Id);
        Assert.Equal([3, 6, 4, 5], camps.Select(id => atWork[id].Count()));
        Assert.Equal([3, 6, 4, 5], camps.Select(id => records[id].CurrentFarmerNumber));
        // As many different slots as working farmers means that no two share a spot.
        Assert.Equal(18, Figures.Select(farmer => farmer.Slot).OfType<SlotFarm>().Distinct().Count());
        Assert.Equal(2, Figures.Count(farmer => farmer.iconAssign.Object.IsActive));
    }

    [Fact]
    public void The_screen_counts_farmers_and_offers_only_what_can_be_done()
    {
        Start(Settled.Farmers(3).Level(Lumber, 4).Built(Mill));
        Driver.OpenFarmerScreen();
        Assert.Equal((false, false), (Driver.IsShown("StoneCamp"), Driver.CanTap("MillCamp/RemoveFarmer")));

        Driver.Tap("MillCamp/AddFarmer");
        // Two farmers are still free here, so the button is off because the mill is full.
        Assert.False(Driver.CanTap("MillCamp/AddFarmer"));
        Driver.Tap("LumberCamp/AddFarmer");
        Driver.Tap("LumberCamp/AddFarmer");

        // The camp shows 2 of 3, so there is room; here the button is off because no farmer is
        // free.
        Assert.False(Driver.CanTap("LumberCamp/AddFarmer"));
        string[] texts = ["LumberCamp/Number", "LumberCamp/Level", "Free/Count", "Working/Count"];
        Assert.Equal(["2/3", "LV4", "0", "3"], texts.Select(Driver.TextOf));
        Driver.Tap("FarmerTask/Close");
        Driver.Until(() => !Stage.IsLoaded(SceneNames.FarmerTask) && !DataManager.Player.IsShowPopUp);
    }

    [Fact]
    public void A_farmer_moved_in_haste_works_only_at_his_last_camp_and_frees_his_old_spot()
    {
        Start(Settled.Farmers(1).Working(Stone, 1).Built(Lumber, Gold));
        // Income proves that he has reached the camp and holds a slot. Reading the slot sooner
        // could give null.
        Driver.Until(() => Owned(ResourceType.Stone) > 0, 30);
        var spot = Figures[0].Slot!;
        Driver.OpenFarmerScreen();

        // The taps follow one another at once, so he is sent to lumber and withdrawn before he can
        // work there. Wood staying at 0 confirms it.
        foreach (var key in new[] { "StoneCamp/Remove", "LumberCamp/Add", "LumberCamp/Remove", "GoldCamp/Add" })
            Driver.Tap($"{key}Farmer");
        Driver.Until(() => Owned(ResourceType.Gold) > 0, 30);

        Assert.Equal((0, true), (Owned(ResourceType.Wood), spot.IsAvaiable));
        Assert.Single(Figures);
    }

    [Fact]
    public void With_no_farmer_free_the_spotlight_lets_one_be_taken_from_another_camp()
    {
        // Both farmers work at the mill, so the lumber camp can be staffed only after one is
        // removed there.
        Start(new PreparedSave().Quest(11).BuiltSoFar().Level(Mill, 2).Working(Mill, 2));
        Driver.OpenFarmerScreen();

        Driver.TapWhenReady("MillCamp/RemoveFarmer");
        // The spotlight must be blocking again before the next tap, so that the tap tests what it
        // lets through.
        Driver.Until(() => FocusTutManager.Instance!.IsBlocking);
        Driver.TapWhenReady("LumberCamp/AddFarmer");

        Driver.TapWhenReady("FarmerTask/Close");
        Driver.Until(() => Owned(ResourceType.Wood) > 0, 30);
    }

    [Fact]
    public void A_new_house_brings_a_farmer()
    {
        Start(Settled.Rich().Near(2));

        Driver.WalkToBuilding(2);

        // A settled village has two farmers, so the third is the one the house brought.
        Driver.Until(() => Figures.Count == 3);
        Assert.Equal(3, DataManager.Player.SlotData.MaxSlot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camp_upgrade_reaches_the_farmer_who_is_already_at_work(bool endsWhileClosed)
    {
        Start(Settled.Rich().Level(0, 2).Level(Gold, 2).Working(Gold, 1).Near(Gold));
        Driver.OpenUpgradePanel(Gold);

        Driver.Tap("UpgradeBuilding/Upgrade");
        // The upgrade ends either during play or in the hour while the game is closed; both ways
        // must reach the working farmer.
        if (endsWhileClosed)
            Driver.RelaunchToVillage(closedFor: TimeSpan.FromHours(1));
        Driver.Until(() => LevelOf(Gold) == 3, 60);
        Driver.StepSeconds(1);

        // Single also asserts that just one figure gathers gold after the relaunch.
        Assert.Equal(3, Figures.Single(farmer => farmer.ResourceType == ResourceType.Gold).farmerInteraction.damage);
    }
}
