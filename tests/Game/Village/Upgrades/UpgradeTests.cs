/*
 * Takes a building upgrade from the press on the button, through its timer, to the new level, and
 * checks that it is paid for and completed once. An upgrade ends by waiting, by a watched ad or
 * while the game is closed, and tests steer this with the driver's clock, the ad calls and
 * relaunches. Results are read from the player data, the panel and the events raised. Further
 * tests disturb the flow with a clock set back, popups closed under an ad, a repeated press or a
 * hero who walks off.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Upgrades;

public sealed class UpgradeTests : UpgradeTest
{
    public enum Finish { Waiting, SpeedUp, GameClosed }

    /// <summary>
    /// Four buildings times three ways to finish make twelve cases.
    /// </summary>
    public static TheoryData<int, Finish> EachKindEachWay => Pairs(Tower, House, Mill, Swordsmen);

    [Theory]
    [MemberData(nameof(EachKindEachWay))]
    public void Each_kind_of_building_upgrades_once_through_its_own_panel(int id, Finish finish)
    {
        Start(Village(id));
        var next = LevelOf(id) + 1;
        var offer = Tables.Buildings.Value.GetLevel(id, next)!;

        BeginUpgrade(id);
        // Village fills the wallet with Plenty of each resource, so the price is exactly what is
        // missing, and it is taken when the upgrade starts, not when it ends.
        Assert.All(offer.UnlockCost.ResourceCosts, entry => Assert.Equal(Plenty - entry.Amount, Owned(entry.ResourceType)));
        Assert.Equal(next - 1, LevelOf(id));
        switch (finish)
        {
            case Finish.Waiting:
                Driver.Clock.Advance(TimeSpan.FromSeconds(offer.UpgradeTime / 2));
                break;
            case Finish.SpeedUp:
                Driver.Tap("UpgradeBuilding/SpeedUp");
                Driver.WatchAd();
                break;
            case Finish.GameClosed:
                Driver.RelaunchToVillage(closedFor: TimeSpan.FromHours(1));
                // The relaunch closed the panel, so it is opened again for the widget checks
                // below.
                Driver.OpenUpgradePanel(id);
                break;
        }

        Driver.StepSeconds(2);
        Assert.Equal(next, LevelOf(id));
        Assert.Equal($"LV{next}", Driver.TextOf("UpgradeBuilding/Level/Value"));
        Assert.True(Driver.IsShown("UpgradeBuilding/Upgrade"));
        // The finished timer must be gone from the save, or it would still count as an upgrade
        // under way.
        Assert.Empty(DataManager.Player.TimerSaveData.TimerDatas);

        var player = DataManager.Player;
        // The barracks raises its soldiers and the mill its farmer slots. Each figure must stay at
        // 1 when another building was upgraded.
        Assert.Equal(id == Swordsmen ? 2 : 1, player.MilitariesData.GetMilitary(BuildingType.SwordManHouse)!.CurrentLevel);
        Assert.Equal(id == Mill ? 2 : 1, player.FarmBuildingsData.GetCampOf(Building(Mill))!.CurrentMaxSlot);
    }

    [Theory]
    [InlineData(Tower, GameEvents.UnlockBuilding)]
    [InlineData(House, GameEvents.UpdateSlot)]
    public void A_finished_upgrade_tells_its_own_news_first(int id, GameEvents news)
    {
        Start(Village(id));
        BeginUpgrade(id);
        List<GameEvents> heard = [];
        // Both listeners write to one list, so it records the order. They are registered after the
        // upgrade began, which keeps the news of its start out.
        EventManager.RegisterEvent(news, () => heard.Add(news));
        EventManager.RegisterEvent<int>(GameEvents.UpgradeDoneEffect, _ => heard.Add(GameEvents.UpgradeDoneEffect));

        Driver.Clock.Advance(TimeSpan.FromHours(1));
        Driver.StepSeconds(3);

        // Comparing the whole list also demands that each event came exactly once.
        Assert.Equal([news, GameEvents.UpgradeDoneEffect], heard);
    }

    // A time correction, or a second system on the same computer that keeps local time, sets the clock back between two
    // launches: the upgrade takes longer by as much, and the save that the game wrote is not called damaged.
    [Theory]
    [InlineData(1)]
    [InlineData(23 * 60)]
    public void A_clock_set_back_between_two_launches_lengthens_an_upgrade_and_mends_nothing(int minutes)
    {
        Start(Village(Tower));
        BeginUpgrade(Tower);
        // The remaining time and the play time are read together, so that the seconds played up to
        // the next reading can be added back.
        var (left, at) = (UpgradeManagerSO.GetRemainingTime(Building(Tower)), Driver.Elapsed);

        Driver.RelaunchToVillage(closedFor: -TimeSpan.FromMinutes(minutes));
        var longer = UpgradeManagerSO.GetRemainingTime(Building(Tower));
        // With 100 seconds left, 3 played and the clock set back by 60, longer is 157, and 157 -
        // 100 + 3 gives 60.
        var setBack = longer - left + (Driver.Elapsed - at);
        var level = LevelOf(Tower);
        // Stops four seconds before the end. Two more leave the upgrade unfinished, and the three
        // after that carry it past the end.
        Driver.Clock.Advance(TimeSpan.FromSeconds(longer - 4));
        Driver.StepSeconds(2);
        var levelJustBefore = LevelOf(Tower);
        Driver.StepSeconds(3);

        Assert.Empty(Driver.Notices);
        // Launching with a save from the future must not set a damaged copy aside.
        Assert.Empty(Directory.GetFiles(Driver.DataFolder, "*.damaged*"));
        Assert.InRange(setBack, minutes * 60 - 1, minutes * 60 + 1);
        Assert.Equal((level, level + 1), (levelJustBefore, LevelOf(Tower)));
    }

    [Fact]
    public void A_reward_that_comes_after_the_popup_has_closed_completes_the_upgrade_once()
    {
        Start(Village(Tower));
        BeginUpgrade(Tower);
        var done = Heard<int>(GameEvents.UpgradeDoneEffect);
        Driver.Tap("UpgradeBuilding/SpeedUp");

        Stage.Find<UpgradeBuildingController>()!.CloseScene();
        Driver.AwaitHero().Transform.Position = ValleyPlan.Square;
        // The panel is closed, the hero is away and the mini popup is hidden, so no interface that
        // asked for the ad is left when the reward comes.
        Stage.FindAll<MiniPopUpUpgradeController>().First(popup => popup.Id == Tower).HideUpgradeUI();
        Driver.WatchAd();
        Driver.StepSeconds(2);

        Assert.Equal(3, LevelOf(Tower));
        // One event with the tower's id shows that the upgrade was not completed a second time.
        Assert.Equal([Tower], done);
        Assert.False(Driver.IsShown("Building0/MiniPopup/Bubble"));
        Assert.NotNull(Driver.ReachableJoystick);
    }

    [Fact]
    public void The_mini_popup_speeds_up_only_for_an_ad_watched_to_its_end()
    {
        Start(Village(Tower));
        BeginUpgrade(Tower);
        Driver.Tap("UpgradeBuilding/Close");
        Driver.StepSeconds(1);

        Driver.Tap("Building0/SpeedUp");
        // Leaving the ad early must earn nothing: five seconds later the level is still 2, and the
        // same button can be used again.
        Driver.TapWhenReady("Ad/Close");
        Driver.StepSeconds(5);
        Assert.Equal(2, LevelOf(Tower));

        Driver.Tap("Building0/SpeedUp");
        Driver.WatchAd();
        Driver.StepSeconds(1);
        Assert.Equal("LV3", Driver.TextOf("Building0/CurrentLevel"));
        Assert.True(Driver.CanTap("Building0/Upgrade"));
    }

    [Fact]
    public void A_second_press_on_upgrade_charges_nothing()
    {
        Start(Village(Tower));
        Driver.OpenUpgradePanel(Tower);
        var button = Driver.Widget("UpgradeBuilding/Upgrade").Require<Button>();

        // Invoked directly and not tapped, so the second press reaches the button's handler even
        // when the widget no longer takes taps.
        button.Invoke();
        var afterFirst = Owned(ResourceType.Wood);
        button.Invoke();

        Assert.Equal(afterFirst, Owned(ResourceType.Wood));
        Assert.Single(DataManager.Player.TimerSaveData.TimerDatas);
    }

    [Fact]
    public void The_button_waits_for_the_price_and_for_the_tower_and_goes_at_the_top_level()
    {
        // The wallet holds wood alone, so the first part of the house's price is met and the
        // second is short. The barracks needs a higher tower than the present level 2, and the
        // mill stands at its top level.
        Start(Village(House).Wallet(wood: Plenty).Level(Swordsmen, 2).Level(Mill, 10));
        Driver.OpenUpgradePanel(House);
        Assert.False(Driver.CanTap("UpgradeBuilding/Upgrade"));
        var amounts = Driver.Widgets("HousePanel/Amount");
        Assert.Equal([Color.White, UiColors.Short], amounts.Select(text => text.Require<Label>().Color));
        // Added while the panel is open, so the button must notice the new wallet without being
        // opened again.
        Cost.Of((ResourceType.Food, Plenty), (ResourceType.Stone, Plenty), (ResourceType.Gold, Plenty)).Add();
        Assert.True(Driver.CanTap("UpgradeBuilding/Upgrade"));

        SwitchTo(Mill);
        Assert.True(Driver.IsShown("UpgradeBuilding/MaxLevel"));
        Assert.False(Driver.IsShown("UpgradeBuilding/Upgrade"));

        SwitchTo(Swordsmen);
        Assert.Equal("TOWER CENTER LV 4", Driver.TextOf("UpgradeBuilding/RequireLv"));
        // The wallet is full by now, so the tower's level is what holds the button back.
        Assert.False(Driver.CanTap("UpgradeBuilding/Upgrade"));
    }

    [Fact]
    public void Leaving_the_zone_while_the_panel_loads_leaves_nothing_stuck()
    {
        Start(Village(Tower));
        Driver.WalkToBuilding(Tower);
        Driver.StepSeconds(0.5f);

        Driver.Widget("Building0/Upgrade").Require<Button>().Invoke();
        // The hero leaves right after the press, before the panel has had a frame to load.
        Driver.AwaitHero().Transform.Position = ValleyPlan.Square;
        Driver.StepSeconds(1);
        // The panel has opened although the hero is gone, and BreakAds stays false until it is
        // closed.
        Assert.False(SharedVariables.Current.BreakAds.Value);
        Driver.Tap("UpgradeBuilding/Close");
        Driver.StepSeconds(1);

        Assert.False(Stage.IsLoaded(SceneNames.UpgradeBuilding));
        Assert.False(Driver.Widget("Building0/MiniPopup/Bubble").IsActive);
        Assert.True(SharedVariables.Current.BreakAds.Value);
        Assert.NotNull(Driver.ReachableJoystick);
    }

    static TheoryData<int, Finish> Pairs(params int[] ids)
    {
        TheoryData<int, Finish> pairs = [];
        // Lists the finishes within each building, so a building's three cases stand together.
        foreach (var (id, finish) in ids.SelectMany(id => Enum.GetValues<Finish>().Select(finish => (id, finish))))
            pairs.Add(id, finish);
        return pairs;
    }
}
