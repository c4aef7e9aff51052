/*
 * Photographs buildings as the player meets them: a site while it is paid for, upgrade panels
 * before and during an upgrade, and the market's two tabs. Nearly every picture set starts a new
 * run from a save made for it, with the hero near the building in question. The exception is the
 * mini popup, which goes on from the last run of the loop.
 */
namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>A site being paid for, the mini popup, every upgrade panel in its states, and the markets.</summary>
sealed class BuildingShots : IShotSet
{
    public string Name => "buildings";

    /// <summary>
    /// A property and not a field, because the save's methods change it in place: each read starts
    /// from a new save, and levels set for one shot do not leak into the next.
    /// </summary>
    static PreparedSave Grown => new PreparedSave().Quest(41).Level(0, 3).BuiltSoFar();

    public void Take(Studio studio)
    {
        var driver = Open(studio, new PreparedSave().Quest(10).BuiltSoFar().Wallet(wood: 300, food: 300).Near(6));
        driver.StepSeconds(1.5f);
        studio.Snap("site");
        driver.WalkToBuilding(6);
        driver.StepSeconds(0.5f);
        studio.Snap("site-paying");
        // Carries on from the payment, so the finished building is seen about 1.7 seconds after
        // the hero reached the site.
        driver.StepSeconds(1.2f);
        studio.Snap("site-built");

        foreach (var (name, id) in new[] { ("tower", 0), ("house", 2), ("camp", 7), ("barracks", 10) })
        {
            driver = Open(studio, Grown.Level(7, 2).Working(7, 1).Rich().Near(id));
            driver.OpenUpgradePanel(id);
            studio.Snap(name);
            driver.Tap("UpgradeBuilding/Upgrade");
            driver.StepSeconds(4);
            studio.Snap($"{name}-upgrading");
        }

        // The driver is still the one of the barracks, the last in the list, whose upgrade is
        // under way; closing its panel leaves the mini popup.
        driver.Tap("UpgradeBuilding/Close");
        driver.StepSeconds(1);
        studio.Snap("mini-upgrading");

        Panel(studio, "tower-short", Grown.Level(0, 4).Wallet(wood: 9000, stone: 9000), 0);
        Panel(studio, "camp-waiting", Grown.Level(9, 8), 9);
        Panel(studio, "barracks-top", Grown.Level(14, 5), 14);

        // The wood runs into seven digits beside a food of 450 and a stone of 20, which shows long
        // and short amounts side by side.
        driver = Open(studio, Grown.Level(0, 5).Built(5).Wallet(wood: 1_234_567, food: 450, stone: 20, gold: 900).Near(4));
        driver.WalkToBuilding(4);
        driver.StepSeconds(1);
        driver.Slide("SellPage/Wood/Slider", 12_000);
        studio.Snap("market-sell");
        driver.Tap("BuyTab");
        driver.StepSeconds(1);
        studio.Snap("market-buy");
    }

    static Driver Open(Studio studio, PreparedSave save) => studio.Open(RealGame.Settings(save)).UntilVillage();

    /// <summary>
    /// Suits panels that need one picture: the run is opened, used and left behind.
    /// </summary>
    static void Panel(Studio studio, string name, PreparedSave save, int id)
    {
        Open(studio, save.Near(id)).OpenUpgradePanel(id);
        studio.Snap(name);
    }
}
