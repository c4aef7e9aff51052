/*
 * Declares the command and its options, then wires a driver, a bot and optional picture taking
 * together for one run. Create hands the command to its caller, and Play runs when the command is
 * invoked. Progress reaches the console and the pictures through the bot's events, so handlers
 * must be attached before play starts.
 */
using System.CommandLine;
using Hearthmarch.Desktop.Device;
using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Shots;

namespace Hearthmarch.Playtest.Bot;

/// <summary><c>quests</c>: the bot plays the game from a first launch.</summary>
static class QuestsVerb
{
    static readonly Option<int> Seed =
        new("--seed") { Description = "Feeds all chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
    static readonly Option<int?> Until = new("--until") { Description = "The last quest to play.", HelpName = "Q" };
    static readonly Option<bool> Restart = new("--restart") { Description = "Quits and relaunches during every quest." };
    static readonly Option<string?> Folder = new("--data-dir") { Description = "Keeps the save there.", HelpName = "D" };
    static readonly Option<string?> Shots = new("--shots") { Description = "Pictures of each quest's end.", HelpName = "DIR" };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Prints every errand, with the wallet after it." };

    public static Command Create()
    {
        Command verb = new("quests", "Plays the quest chain by joystick and taps.")
        {
            Seed, Until, Restart, Folder, Shots, Verbose,
        };
        verb.SetAction(Play);
        return verb;
    }

    static void Play(ParseResult given)
    {
        var pictures = given.GetValue(Shots);
        // Only pictures need a window; without a folder for them, both window and studio stay
        // null.
        using var window = pictures is null ? null : new GameWindow();
        using var studio = window is null || pictures is null ? null : new Studio(window.Renderer, pictures, "quest");
        var settings = RealGame.Settings() with { Seed = given.GetValue(Seed), DataFolder = given.GetValue(Folder) };
        // Declared last, so it is disposed first, before the studio and the window that the studio
        // draws with.
        using var driver = new Driver(settings);

        var bot = new QuestBot(driver) { Restarts = given.GetValue(Restart) ? new Restarts(driver) : null };
        bot.QuestDone += quest => Console.WriteLine($"quest {quest} done at {driver.Elapsed:F0} s");
        // Two digits keep the names in quest order: 7 becomes 07.
        bot.QuestDone += quest => studio?.Snap($"{quest:D2}");
        if (given.GetValue(Verbose))
            bot.Acted += errand => Console.WriteLine($"  {driver.Elapsed,7:F1} {errand} [{Wallet()}]");

        try
        {
            bot.PlayUntil(given.GetValue(Until) ?? QuestBot.LastQuest);
        }
        catch (PlaytestException) when (studio is not null)
        {
            // Taken before rethrowing, while the driver still holds the scene where the bot
            // stopped. Without a studio the filter lets the exception pass untouched.
            studio.Snap("stuck");
            throw;
        }
    }

    /// <summary>
    /// Relies on the enum's order: only types up to ManuScript are listed, as bare amounts.
    /// </summary>
    static string Wallet() =>
        string.Join(' ', Enum.GetValues<ResourceType>().Where(type => type <= ResourceType.ManuScript).Select(Ledger.Owned));
}
