namespace Hearthmarch.Playtest.Bench;

/// <summary>
/// The most memory that the real program holds on a first launch, through the cutscene and into the last stand.
/// </summary>
sealed class MemoryBench : IBenchmark
{
    static readonly TimeSpan Opening = TimeSpan.FromSeconds(20);

    public string Name => "peak_rss";

    public void Measure(Meter meter)
    {
        using var game = new RealProgram();
        Thread.Sleep(Opening);
        meter.Report("mb", game.PeakMegabytes);
    }
}
