/*
 * Gives upgrade tests a common village, building ids and panel steps. A test passes Village's save
 * to Start before it calls BeginUpgrade or SwitchTo, and SwitchTo needs a panel that is already
 * open.
 */
namespace Hearthmarch.Tests.Game.Village.Upgrades;

/// <summary>A test that upgrades buildings in a rich village.</summary>
public abstract class UpgradeTest : VillageTest
{
    protected const int Tower = 0;
    protected const int House = 2;
    protected const int Mill = 7;
    protected const int Swordsmen = 10;
    protected const int Plenty = 100_000;

    protected static PreparedSave Village(int near) =>
        new PreparedSave().Quest(21).Level(Tower, 2).BuiltSoFar().Rich(Plenty).Near(near);

    protected void BeginUpgrade(int id)
    {
        Driver.OpenUpgradePanel(id);
        Driver.Tap("UpgradeBuilding/Upgrade");
        Driver.StepSeconds(0.5f);
    }

    protected void SwitchTo(int id)
    {
        Driver.Tap("UpgradeBuilding/Close");
        Driver.OpenUpgradePanel(id);
    }
}
