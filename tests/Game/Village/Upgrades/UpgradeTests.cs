using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Upgrades;

public sealed class UpgradeTests : VillageTest
{
    const int Tower = 0;
    const int House = 2;
    const int Mill = 7;
    const int Swordsmen = 10;
    const int Plenty = 100_000;

    public enum Finish { Waiting, SpeedUp, GameClosed }

    public static TheoryData<int, Finish> EachKindEachWay => Pairs(Tower, House, Mill, Swordsmen);

    static PreparedSave Village(int near) =>
        new PreparedSave().Quest(21).Level(Tower, 2).BuiltSoFar().Rich(Plenty).Near(near);

    [Theory]
    [MemberData(nameof(EachKindEachWay))]
    public void Each_kind_of_building_upgrades_once_through_its_own_panel(int id, Finish finish)
    {
        Start(Village(id));
        var next = LevelOf(id) + 1;
        var offer = Tables.Buildings.Value.GetLevel(id, next)!;

        BeginUpgrade(id);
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
                Driver.OpenUpgradePanel(id);
                break;
        }

        Driver.StepSeconds(2);
        Assert.Equal(next, LevelOf(id));
        Assert.Equal($"LV{next}", Driver.TextOf("UpgradeBuilding/Level/Value"));
        Assert.True(Driver.IsShown("UpgradeBuilding/Upgrade"));
        Assert.Empty(DataManager.Player.TimerSaveData.TimerDatas);

        var player = DataManager.Player;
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
        EventManager.RegisterEvent(news, () => heard.Add(news));
        EventManager.RegisterEvent<int>(GameEvents.UpgradeDoneEffect, _ => heard.Add(GameEvents.UpgradeDoneEffect));

        Driver.Clock.Advance(TimeSpan.FromHours(1));
        Driver.StepSeconds(3);

        Assert.Equal([news, GameEvents.UpgradeDoneEffect], heard);
    }

    [Fact]
    public void A_barracks_panel_shows_its_soldier_now_and_at_the_level_under_way()
    {
        static UnitLevelConfig Soldier(float health, Dictionary<LineTag, float> bonus) => new(
            Cost.Of((ResourceType.Food, 30), (ResourceType.Wood, 10)),
            new StatsRow { Health = health, Damage = 7.5f, Speed = 1, Range = 1, Cooldown = 1, VsLine = bonus }.ToStats());
        var line = new UnitConfigSO
        {
            MilitaryType = BuildingType.SwordManHouse,
            Configs = [Soldier(60, []), Soldier(80, new() { [LineTag.Spearman] = 4, [LineTag.Skirmisher] = 3 })],
        };
        Start(Village(Swordsmen));
        Driver.Settings.Catalog.Scene(SceneNames.UpgradeBuilding, () => UpgradeScene.For([line]));

        BeginUpgrade(Swordsmen);

        string[] figures =
            ["Title", "Health/Value", "Health/NextValue", "Attack/Value", "MeleeArmor/Value", "Bonus/Text", "CreateCost/Cost0"];
        Assert.Equal(
            ["SWORDMAN", "60", "80", "7.5", "0", "+4 vs Spearman, +3 vs Skirmisher", "30"],
            figures.Select(path => Driver.TextOf($"UpgradeBuilding/{path}")));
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
        Stage.FindAll<MiniPopUpUpgradeController>().First(popup => popup.Id == Tower).HideUpgradeUI();
        Driver.WatchAd();
        Driver.StepSeconds(2);

        Assert.Equal(3, LevelOf(Tower));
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

        button.Invoke();
        var afterFirst = Owned(ResourceType.Wood);
        button.Invoke();

        Assert.Equal(afterFirst, Owned(ResourceType.Wood));
        Assert.Single(DataManager.Player.TimerSaveData.TimerDatas);
    }

    [Fact]
    public void The_button_waits_for_the_price_and_for_the_tower_and_goes_at_the_top_level()
    {
        Start(Village(House).Wallet(wood: Plenty).Level(Swordsmen, 2).Level(Mill, 10));
        Driver.OpenUpgradePanel(House);
        Assert.False(Driver.CanTap("UpgradeBuilding/Upgrade"));
        var amounts = Driver.Widgets("HousePanel/Amount");
        Assert.Equal([Color.White, UiColors.Short], amounts.Select(text => text.Require<Label>().Color));
        Cost.Of((ResourceType.Food, Plenty), (ResourceType.Stone, Plenty), (ResourceType.Gold, Plenty)).Add();
        Assert.True(Driver.CanTap("UpgradeBuilding/Upgrade"));

        SwitchTo(Mill);
        Assert.True(Driver.IsShown("UpgradeBuilding/MaxLevel"));
        Assert.False(Driver.IsShown("UpgradeBuilding/Upgrade"));

        SwitchTo(Swordsmen);
        Assert.Equal("TOWER CENTER LV 4", Driver.TextOf("UpgradeBuilding/RequireLv"));
        Assert.False(Driver.CanTap("UpgradeBuilding/Upgrade"));
    }

    [Fact]
    public void A_tower_level_opens_the_sites_that_its_panel_promised()
    {
        Start(Village(Tower).Level(Tower, 3));
        BeginUpgrade(Tower);
        Assert.True(Driver.IsShown("NewBuildings/House"));
        Assert.False(Building(3).IsUnlock);

        Driver.Clock.Advance(TimeSpan.FromHours(1));

        Driver.Until(() => Building(3).IsUnlock);
    }

    [Fact]
    public void A_camps_panel_sends_farmers_while_it_has_room_and_calls_them_back()
    {
        Start(Village(Mill).Level(Mill, 2).Farmers(5));
        Driver.OpenUpgradePanel(Mill);
        Assert.False(Driver.CanTap("RemoveFarmer"));

        Driver.Tap("AddFarmer");
        Driver.Tap("AddFarmer");
        Assert.False(Driver.CanTap("AddFarmer"));
        Driver.StepSeconds(1);
        Driver.Tap("RemoveFarmer");

        Assert.Single(DataManager.Player.FarmersData.FarmerDatas, farmer => farmer.AssignedFarmId == Mill);
        Assert.True(Driver.CanTap("AddFarmer"));
    }

    [Fact]
    public void Leaving_the_zone_while_the_panel_loads_leaves_nothing_stuck()
    {
        Start(Village(Tower));
        Driver.WalkToBuilding(Tower);
        Driver.StepSeconds(0.5f);

        Driver.Widget("Building0/Upgrade").Require<Button>().Invoke();
        Driver.AwaitHero().Transform.Position = ValleyPlan.Square;
        Driver.StepSeconds(1);
        Assert.False(SharedVariables.Current.BreakAds.Value);
        Driver.Tap("UpgradeBuilding/Close");
        Driver.StepSeconds(1);

        Assert.False(Stage.IsLoaded(SceneNames.UpgradeBuilding));
        Assert.False(Driver.Widget("Building0/MiniPopup/Bubble").IsActive);
        Assert.True(SharedVariables.Current.BreakAds.Value);
        Assert.NotNull(Driver.ReachableJoystick);
    }

    [Fact]
    public void The_cooking_panel_speeds_its_upgrade_up_without_an_ad()
    {
        // No village has a cooking station, so its panel borrows the widgets and the building of a house.
        Start(Village(House));
        var popup = UpgradeScene.Build().Single();
        var house = popup.Require<UpgradeBuildingController>().Panels.OfType<HouseUpgrade>().Single();
        house.Enabled = false;
        var cooking = house.Object.Add(new CookingUpgrade
        {
            BuildingConfig = house.BuildingConfig,
            Heading = house.Heading,
            Controls = house.Controls,
            LevelRow = house.LevelRow,
            CapacityRow = house.SlotRows[0],
        });
        Stage.Place(popup);
        cooking.Open(Building(House));

        foreach (var button in new[] { "Upgrade", "SpeedUp" })
        {
            Driver.StepSeconds(1);
            Driver.Tap($"UpgradeBuilding/{button}");
        }

        Driver.Step(2);
        Assert.Equal((2, "LV2"), (LevelOf(House), Driver.TextOf("UpgradeBuilding/Level/Value")));
    }

    static TheoryData<int, Finish> Pairs(params int[] ids)
    {
        TheoryData<int, Finish> pairs = [];
        foreach (var (id, finish) in ids.SelectMany(id => Enum.GetValues<Finish>().Select(finish => (id, finish))))
            pairs.Add(id, finish);
        return pairs;
    }

    void BeginUpgrade(int id)
    {
        Driver.OpenUpgradePanel(id);
        Driver.Tap("UpgradeBuilding/Upgrade");
        Driver.StepSeconds(0.5f);
    }

    void SwitchTo(int id)
    {
        Driver.Tap("UpgradeBuilding/Close");
        Driver.OpenUpgradePanel(id);
    }
}
