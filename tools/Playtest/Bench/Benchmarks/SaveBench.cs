using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using Kovra.BinaryData;

namespace Hearthmarch.Playtest.Bench;

/// <summary>
/// The frames in which a late village takes the record for a save while the window keeps its focus, stepped alone and
/// drawn, beside the frames before them.
/// </summary>
sealed class SaveBench : IBenchmark
{
    const int SavesOfEach = 5;
    const float LongFrame = 0.1f;

    // Timing starts this far short of each save, so that plain frames come before it.
    const float TimedLead = 5;

    public string Name => "save";

    public void Measure(Meter meter)
    {
        var save = new PreparedSave().Thriving().HeroLevel(14).BattlesWon(48).HeroAt(ValleyPlan.Square);
        for (var stack = 0; stack < 20; stack++)
            save.Stack(stack, stack % 2 == 0 ? BuildingType.SwordManHouse : BuildingType.SpearManHouse, 9);
        using var driver = RealGame.Launch(save);
        SharedVariables.Current.IsTest.Value = true; // No ad breaks into the frames.
        var saves = 0;
        driver.Run.Logged += entry => saves += entry.Message == "Save data" ? 1 : 0;

        // Leaving the foreground and coming back saves, and starts the period afresh.
        driver.Run.SetPaused(true);
        driver.Run.SetPaused(false);
        var stepped = Saves(driver, () => saves, () => driver.Step());
        var drawn = Saves(driver, () => saves, () => meter.StepAndDraw(driver));

        DataManager.Instance.FinishWrites();
        meter.Report("size_kb", new FileInfo(BinaryDataManager.PathFile(DataManager.SaveFileName)).Length / 1024.0);
        meter.Report("sim_ms", Median(stepped.Plain));
        meter.Report("record_sim_ms", Median(stepped.Saving));
        meter.Report("frame_ms", Median(drawn.Plain));
        meter.Report("record_frame_ms", Median(drawn.Saving));
    }

    // Passes most of each period in long frames, and times the frames from a little before each save to it.
    static (List<double> Plain, List<double> Saving) Saves(Driver driver, Func<int> saves, Action frame)
    {
        List<double> plain = [], saving = [];
        for (var round = 0; round < SavesOfEach; round++)
        {
            for (var step = 0; step < (DataManager.SavePeriod - TimedLead) / LongFrame; step++)
                driver.StepFrame(LongFrame);
            for (var before = saves(); saves() == before;)
            {
                var milliseconds = Meter.MillisecondsOf(frame);
                (saves() == before ? plain : saving).Add(milliseconds);
            }
        }

        return (plain, saving);
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
