using System.CommandLine;
using Hearthmarch.Desktop.Device;

namespace Hearthmarch.Playtest.Bench;

/// <summary><c>bench</c>: what frames cost, headless and drawn.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Only the benchmarks whose names start so.", HelpName = "PREFIX" };
        Command verb = new("bench", "Prints a 'name value' line for each measurement.") { only };
        verb.SetAction(given =>
        {
            using var window = new GameWindow(new((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y));
            window.Show();
            foreach (var benchmark in Registry.Matching<IBenchmark>(given.GetValue(only) ?? ""))
                benchmark.Measure(new Meter(window, benchmark.Name));
        });
        return verb;
    }
}
