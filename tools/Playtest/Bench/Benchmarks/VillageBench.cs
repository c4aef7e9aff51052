/*
 * Launches a prepared save and measures the same village in turn without drawing, drawn from the
 * square, drawn from the forest, and while two popups open. The order matters, since each part
 * starts from where the last one left the hero and the screen.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The fully built village with twenty farmers at work, seen from its square and from its busiest camp.</summary>
sealed class VillageBench : IBenchmark
{
    const int OpeningFrames = 6;
    const float TimeToGetToWork = 40;

    public string Name => "village";

    public void Measure(Meter meter)
    {
        using var driver = RealGame.Launch(new PreparedSave().Thriving().HeroAt(ValleyPlan.Square));
        driver.StepSeconds(TimeToGetToWork);
        var simulation = Meter.Headless(driver, frames: 1200);
        meter.Report("sim_ms", simulation.Milliseconds);
        meter.Report("sim_kb", simulation.Kilobytes);
        var drawn = meter.Drawn(driver);
        meter.Report("frame_ms", drawn.Milliseconds);
        meter.Report("handover_ms", drawn.HandOverMilliseconds);

        driver.WalkTo(new(-24, 0, -38));
        meter.Report("forest_frame_ms", meter.Drawn(driver).Milliseconds);

        foreach (var (name, scene) in new[] { ("farmer", SceneNames.FarmerTask), ("hero", SceneNames.HeroUpgrade) })
        {
            // The load is not awaited, so that the frames timed next are those in which the popup
            // opens.
            SceneManagerWrapper.Add(scene).Forget();
            meter.Report($"{name}_popup_ms", meter.SlowestOf(driver, OpeningFrames));
            // Closes this popup before the next is added, or the second would be timed on top of
            // the first.
            driver.TapWhenReady($"{scene}/Close");
        }
    }
}
