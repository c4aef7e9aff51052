/*
 * Declares the options the program takes, parses the arguments against them and starts the game.
 * Run builds the root command and invokes it; a valid parse gathers the values into one
 * LaunchOptions and hands it to the play callback, which returns when the game is over. Arguments
 * that do not parse never reach play. A DesktopException thrown during play becomes a line on the
 * error writer and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Desktop.Device;

namespace Hearthmarch.Desktop;

/// <summary>What the player asked for when starting the program.</summary>
public sealed record LaunchOptions(string DataFolder, WindowSize? Size, bool Offline, string? Scene, bool Verbose);

/// <summary>Reads the program's options, and turns what goes wrong into a sentence and an exit code.</summary>
public static class CommandLine
{
    const int Failure = 1;

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; DataFolderLock creates
    /// it later. Without it, a missing folder would give an empty string and so a relative path.
    /// </summary>
    static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where the save and the settings are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title),
    };

    static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's size, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    static readonly Option<bool> Offline = new("--offline") { Description = "Play as if there were no network." };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the whole log, not only its errors." };

    static readonly Option<string> Scene =
        new Option<string>("--scene") { Description = "Open a sample scene in place of the game." }
        .AcceptOnlyFromAmong([.. SampleScenes.Names]);

    public static int Run(string[] arguments, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        RootCommand command = new("Rebuild a village, raise an army, take the land back.")
        {
            DataFolder, Size, Offline, Scene, Verbose,
        };
        command.SetAction(given => play(new(
            given.GetRequiredValue(DataFolder), given.GetValue(Size), given.GetValue(Offline),
            given.GetValue(Scene), given.GetValue(Verbose))));

        try
        {
            // The library's own handler would catch exceptions from play before the catch below
            // sees them, so it is off. Exceptions other than DesktopException leave Run.
            return command.Parse(arguments)
                .Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (DesktopException failure)
        {
            errors.WriteLine(failure.Message);
            return Failure;
        }
    }

    /// <summary>
    /// For 50x960, WindowSize.Parse gives null because 50 is under the smallest side, so an error
    /// is added and the command's action does not run.
    /// </summary>
    static WindowSize? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        var size = WindowSize.Parse(text);
        if (size is null)
            given.AddError(
                $"'{text}' is not a size such as 540x960, with sides from {WindowSize.Smallest} to {WindowSize.Largest}.");
        return size;
    }
}
