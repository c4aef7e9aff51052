namespace Hearthmarch.Playtest.Bench;

/// <summary>The seconds from the start of the real program to the village's first frame, on a first launch.</summary>
sealed class BootBench : IBenchmark
{
    public string Name => "boot";

    public void Measure(Meter meter)
    {
        using var game = new RealProgram();
        meter.Report("s", game.TimeToVillage.TotalSeconds);
    }
}
