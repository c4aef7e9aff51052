/*
 * Checks what the barracks, tower, camp and cooking panels do beyond the upgrade flow they share.
 * Tests start from the village of the base class, open a panel and read its widgets by path. Two
 * of them bring their own content: the barracks test swaps the upgrade scene in the catalog for
 * one with a known soldier line, and the cooking test assembles a panel by hand and opens it
 * directly.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Upgrades;

/// <summary>What each kind of panel adds to the upgrade that they all share.</summary>
public sealed class PanelKindTests : UpgradeTest
{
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
        // Has to come after Start, which creates the driver, and before the panel opens, which
        // loads the scene.
        Driver.Settings.Catalog.Scene(SceneNames.UpgradeBuilding, () => UpgradeScene.For([line]));

        BeginUpgrade(Swordsmen);

        // MeleeArmor is not set in the stats above, so it should read 0. Cost0 is the first part
        // of the price, 30 food.
        string[] figures =
            ["Title", "Health/Value", "Health/NextValue", "Attack/Value", "MeleeArmor/Value", "Bonus/Text", "CreateCost/Cost0"];
        Assert.Equal(
            ["SWORDMAN", "60", "80", "7.5", "0", "+4 vs Spearman, +3 vs Skirmisher", "30"],
            figures.Select(path => Driver.TextOf($"UpgradeBuilding/{path}")));
    }

    [Fact]
    public void A_tower_level_opens_the_sites_that_its_panel_promised()
    {
        Start(Village(Tower).Level(Tower, 3));
        BeginUpgrade(Tower);
        Assert.True(Driver.IsShown("NewBuildings/House"));
        // The panel names the new site as soon as the upgrade begins, but the site itself stays
        // locked until the time has run out.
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
        // Two of the five farmers are placed, so the button is held back by the camp's room and
        // not by a lack of farmers.
        Assert.False(Driver.CanTap("AddFarmer"));
        Driver.StepSeconds(1);
        Driver.Tap("RemoveFarmer");

        Assert.Single(DataManager.Player.FarmersData.FarmerDatas, farmer => farmer.AssignedFarmId == Mill);
        Assert.True(Driver.CanTap("AddFarmer"));
    }

    [Fact]
    public void The_cooking_panel_speeds_its_upgrade_up_without_an_ad()
    {
        // No village has a cooking station, so its panel borrows the widgets and the building of a house.
        Start(Village(House));
        var popup = UpgradeScene.Build().Single();
        var house = popup.Require<UpgradeBuildingController>().Panels.OfType<HouseUpgrade>().Single();
        // Both panels share the same widgets, so the house panel is switched off before the popup
        // is placed and leaves the taps to the cooking panel.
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

        // No ad has been watched since the tap on SpeedUp, so level 2 can only come from a
        // speed-up that needs none.
        Driver.Step(2);
        Assert.Equal((2, "LV2"), (LevelOf(House), Driver.TextOf("UpgradeBuilding/Level/Value")));
    }
}
