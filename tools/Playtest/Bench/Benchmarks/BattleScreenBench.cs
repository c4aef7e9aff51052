using Hearthmarch.Desktop;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The longest frame while the training popup, a battle and its screens open for the first time.</summary>
sealed class BattleScreenBench : IBenchmark
{
    const int OpeningFrames = 6;
    const int CloudFrames = 190;

    public string Name => "opening";

    public void Measure(Meter meter)
    {
        using var driver = RealGame.Launch(
            new PreparedSave().Quest(41).Level(0, 3).BuiltSoFar().Rich().BattlesWon(19).Soldiers(BuildingType.SwordManHouse, 60));
        meter.Drawn(driver, frames: 300);

        // The launcher collects around a battle's load, in frames that this benchmark times.
        MemoryHandBack.AroundBattles();

        Report("settings", "SettingsButton");
        driver.TapWhenReady("Setting/Close");
        Report("training", "TrainButton");
        driver.TapWhenReady("Training/Close");
        Report("battle", "BattleButton", CloudFrames);
        Report("counters", "Pvp1/Counter");
        driver.TapWhenReady("Counters/Close");
        Report("prepare", "Pvp1/Barracks");

        void Report(string name, string button, int frames = OpeningFrames)
        {
            driver.StepSeconds(0.5f);
            driver.TapWhenReady(button);
            meter.Report($"{name}_ms", meter.SlowestOf(driver, frames));
        }
    }
}
