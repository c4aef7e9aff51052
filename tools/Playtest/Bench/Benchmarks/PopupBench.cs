using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The longest frame while each building's popup opens for the first time.</summary>
sealed class PopupBench : IBenchmark
{
    const int OpeningFrames = 6;

    public string Name => "popup";

    public void Measure(Meter meter)
    {
        using var driver = RealGame.Launch(new PreparedSave().Quest(41).Level(0, 3).BuiltSoFar().Rich().Near(0));

        // No player is at a building within the first seconds, in which the pictures are painted.
        meter.Drawn(driver, frames: 300);
        foreach (var (name, id) in new[] { ("tower", 0), ("barracks", 10), ("house", 1), ("camp", 7) })
        {
            driver.WalkToBuilding(id);
            meter.Drawn(driver, frames: 30);
            driver.Widget($"Building{id}/Upgrade").Require<Button>().Invoke();
            Report(name);
            driver.TapWhenReady("UpgradeBuilding/Close");
        }

        // He arrives from just outside the zone, so that the ground round it is drawn already.
        var (hero, zone) = (driver.AwaitHero().Transform, ValleyPlan.Buildings[4].Zone);
        hero.Position = zone - 2 * Plot.ZoneRadius * Vector3.UnitZ;
        meter.Drawn(driver, frames: 30);
        hero.Position = zone;
        Report("market");
        driver.Until(() => Stage.IsLoaded(SceneNames.Market));

        void Report(string name) => meter.Report($"{name}_ms", meter.SlowestOf(driver, OpeningFrames));
    }
}
