/*
 * Declares the monkey command and runs it: settings, then a driver, then random play, then one
 * quest by the bot. A PlaytestException from any step passes through to the program's catch, so
 * the last line is printed only after a clean run.
 */
using System.CommandLine;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Playtest.Mischief;

/// <summary><c>monkey</c>: random play, after which the bot must be able to go on.</summary>
static class MonkeyVerb
{
    // A save that the bot has left is hours ahead of a new driver's clock.
    static readonly TimeSpan AfterTheBot = TimeSpan.FromDays(1);

    /// <summary>
    /// These instances are also the keys by which Play reads the values, so an option must be both
    /// listed in Create and read through the same field.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "Feeds all chance.", HelpName = "N", Required = true };
    static readonly Option<int> Minutes = new("--minutes") { Description = "Of game time.", HelpName = "M", Required = true };
    static readonly Option<string?> Folder = new("--data-dir") { Description = "Plays on from the save there.", HelpName = "D" };
    static readonly Option<bool> Memory = new("--memory") { Description = "Never relaunches, and fails when memory grows." };
    static readonly Option<bool> Offline = new("--offline") { Description = "Plays with the services out of reach." };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Prints every antic." };

    public static Command Create()
    {
        Command verb = new("monkey", "Taps, drags, pauses and relaunches at random.")
        {
            Seed, Minutes, Folder, Memory, Offline, Verbose,
        };
        verb.SetAction(Play);
        return verb;
    }

    static void Play(ParseResult given)
    {
        var game = RealGame.Settings() with { Seed = given.GetValue(Seed), DataFolder = given.GetValue(Folder) };
        using var driver = new Driver(game with { StartTime = game.StartTime + AfterTheBot, Offline = given.GetValue(Offline) });
        // Without relaunches, quitting and killing get weight 0 and so never enter the list that
        // antics are picked from.
        var monkey = new Monkey(driver, relaunches: !given.GetValue(Memory));
        if (given.GetValue(Verbose))
            monkey.Acted += Console.WriteLine;

        var length = TimeSpan.FromMinutes(given.GetValue(Minutes));
        // The watch cuts the length into twelve stretches, so 120 minutes are weighed every ten.
        if (given.GetValue(Memory))
            MemoryWatch.Play(monkey, driver, length);
        else
            monkey.Play(length);
        // Random play ends with a search for the way home, so the bot starts from the open
        // village.
        monkey.FinishQuest();
        Console.WriteLine($"no fault found; on to quest {Ledger.Quest.CurrentQuest} at {driver.Elapsed:F0} s");
    }
}
