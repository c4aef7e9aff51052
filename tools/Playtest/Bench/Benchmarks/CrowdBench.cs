using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The parade's 336 agents, all in view, while the two armies pass through each other.</summary>
sealed class CrowdBench : IBenchmark
{
    /// <summary>There and back, after which every list has grown to its size and the code is compiled for speed.</summary>
    const float WarmUpSeconds = 120;

    public string Name => "crowd";

    public void Measure(Meter meter)
    {
        var settings = new DriverSettings { Catalog = GameCatalog.Create(), FirstScene = ParadeScene.Name };
        using var driver = new Driver(settings);
        driver.StepSeconds(WarmUpSeconds);

        var headless = Meter.Headless(driver);
        meter.Report("sim_ms", headless.Milliseconds);
        meter.Report("alloc_kb", headless.Kilobytes);

        var drawn = meter.Drawn(driver, frames: 300);
        meter.Report("frame_ms", drawn.Milliseconds);
        meter.Report("frame_alloc_kb", drawn.Kilobytes);
    }
}
