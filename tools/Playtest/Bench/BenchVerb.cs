using System.CommandLine;
using System.Diagnostics;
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
            var benchmarks = Registry.Matching<IBenchmark>(given.GetValue(only) ?? "");
            if (benchmarks is [var single])
                MeasureHere(single);
            else
                benchmarks.ForEach(MeasureApart);
        });
        return verb;
    }

    static void MeasureHere(IBenchmark benchmark)
    {
        using var window = new GameWindow(new((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y));
        window.Show();
        benchmark.Measure(new Meter(window, benchmark.Name));
    }

    // In a process of its own, or it would find the art that an earlier one made, and time nothing.
    static void MeasureApart(IBenchmark benchmark)
    {
        using var apart = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", "--only", benchmark.Name]);
        apart.WaitForExit();
        if (apart.ExitCode != 0)
            throw new PlaytestException($"The benchmark '{benchmark.Name}' failed.");
    }
}
