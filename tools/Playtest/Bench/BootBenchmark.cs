/*
 * Starts the game as a separate process on an empty temporary folder and reads its output until
 * the line that says the village is shown. The clock starts just before the process does, so the
 * runtime's own start counts too.
 */
using System.Diagnostics;
using Hearthmarch.Game.Boot;
using Hearthmarch.Playtest.Driving;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The seconds from the start of the real program to the village's first frame, on a first launch.</summary>
sealed class BootBenchmark : IBenchmark
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string Name => "boot";

    public void Measure(Meter meter)
    {
        var folder = Directory.CreateTempSubdirectory("hearthmarch-");
        try
        {
            meter.Report("s", SecondsToVillage(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double SecondsToVillage(string dataFolder)
    {
        string[] arguments = [Path.Join(AppContext.BaseDirectory, "Hearthmarch.dll"), "--data-dir", dataFolder, "--verbose"];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Killing the game ends its output, so ReadLine gives null, the loop finishes and the
        // exception below is thrown instead of a wait without end.
        using var giveUp = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.EndsWith(InitAds.VillageShownMessage))
                continue;
            clock.Stop();
            game.Kill();
            // The caller deletes the data folder next, so the process must be gone first.
            game.WaitForExit();
            return clock.Elapsed.TotalSeconds;
        }
        throw new PlaytestException("The game never showed the village.");
    }
}
