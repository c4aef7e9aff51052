/*
 * Runs the game in a child process on a temporary folder, and hands the object over only once the
 * game's output says that the village is shown. Dispose ends the process and removes the folder,
 * so the caller must dispose it.
 */
using System.Diagnostics;
using Hearthmarch.Game.Boot;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The game as a process of its own, with a window and sound, on a data folder that goes with it.</summary>
sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hearthmarch-");
    readonly Process game;

    /// <summary>Starts the program and waits for the village's first frame.</summary>
    public RealProgram(PreparedSave? save = null)
    {
        save?.WriteTo(folder.FullName);
        string[] arguments = [Path.Join(AppContext.BaseDirectory, "Hearthmarch.dll"), "--data-dir", folder.FullName, "--verbose"];
        ProcessStartInfo start = new("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        TaskCompletionSource<TimeSpan> shown = new();
        var clock = Stopwatch.StartNew();
        game = Process.Start(start)!;
        // Runs on another thread, and the task carries the time to the waiting constructor. Data
        // is null when the output ends.
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.EndsWith(InitAds.VillageShownMessage) == true)
                shown.TrySetResult(clock.Elapsed);
        };
        game.BeginOutputReadLine();
        if (!shown.Task.Wait(Patience))
        {
            // A constructor that throws gives its caller nothing to dispose, so it cleans up here.
            Dispose();
            throw new PlaytestException("The game never showed the village.");
        }

        TimeToVillage = shown.Task.Result;
    }

    public TimeSpan TimeToVillage { get; }

    public double PeakMegabytes
    {
        get
        {
            // Process keeps the values it has read, so without this a later call could repeat an
            // old peak.
            game.Refresh();
            return game.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    public void Dispose()
    {
        game.Kill();
        // The folder can be deleted only after the game has let go of its files.
        game.WaitForExit();
        game.Dispose();
        folder.Delete(recursive: true);
    }
}
