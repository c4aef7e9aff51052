/*
 * Defines the command that runs the matching shot sets one after another. One window and its
 * renderer serve them all, while each set gets its own Studio, disposed before the next begins.
 */
using System.CommandLine;
using Hearthmarch.Desktop.Device;

namespace Hearthmarch.Playtest.Shots;

/// <summary><c>shots DIR</c>: every screen and contact sheet, through the real renderer.</summary>
static class ShotsVerb
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string> only = new("--only") { Description = "Only the pictures whose names start so.", HelpName = "PREFIX" };
        Command verb = new("shots", "Saves a picture of every screen, and contact sheets of the art.") { folder, only };
        verb.SetAction(given =>
        {
            // The prefix is used twice: to pick sets here, and again in Studio.Wants for each
            // picture, where "hud-re" keeps hud-reward but drops hud-settings.
            var prefix = given.GetValue(only) ?? "";
            using var window = new GameWindow();
            foreach (var set in Registry.Matching<IShotSet>(prefix))
            {
                using var studio = new Studio(window.Renderer, given.GetRequiredValue(folder), set.Name, prefix);
                set.Take(studio);
            }
        });
        return verb;
    }
}
