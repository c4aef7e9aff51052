/*
 * Assembles the parts of a running game and drives it to its end. Play claims the data folder,
 * opens the window, creates the run and the speakers, loads the first scene and hands over to
 * GameLoop. The using declarations dispose in reverse order, so the speakers and the run go before
 * the window, and the folder lock is let go after them.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes;
using Hearthmarch.Content.Skin;
using Hearthmarch.Desktop.Device;
using Hearthmarch.Game;

namespace Hearthmarch.Desktop;

/// <summary>Puts the game on this computer: a data folder, a window, speakers, a clock.</summary>
static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolderLock(options.DataFolder);
        LaunchArt.Prepare();
        using var window = new GameWindow(options.Size) { WaitsForDisplay = true };
        window.SetIcon(Artwork.WindowIcon);

        var catalog = GameCatalog.Create();
        using var run = Launch(catalog, folder.Path, options);
        using var speakers = AudioOutput.Open();
        MemoryHandBack.AroundBattles();
        Stage.Load(options.Scene ?? SceneNames.Boot);
        // The window was created hidden and appears only after the load call, so the player does
        // not face an empty window before it.
        window.Show();
        new GameLoop(window, run, signals).RunToEnd();
    }

    static Run Launch(Catalog catalog, string dataFolder, LaunchOptions options)
    {
        try
        {
            return new Run(new RunSettings
            {
                Catalog = catalog,
                DataFolder = dataFolder,
                Clock = TimeProvider.System,
                Log = entry => Print(entry, options.Verbose),
                Seed = Random.Shared.Next(),
                Offline = options.Offline,
                TellPlayer = Tell,
                OpenPage = page => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri),
            });
        }
        catch (LaunchException failure)
        {
            // CommandLine.Run catches only DesktopException, so the failure is rethrown as one to
            // reach the player as a message.
            throw new DesktopException(failure.Message);
        }
    }

    static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        NoticePopup.Show(message);
    }

    static void Print(LogEntry entry, bool verbose)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        else if (verbose)
            Console.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
