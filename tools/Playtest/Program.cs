/*
 * Runs the verb that the arguments name, and turns an expected failure into a message and exit
 * code 1.
 */
using System.CommandLine;
using Hearthmarch.Desktop;
using Hearthmarch.Playtest.Bench;
using Hearthmarch.Playtest.Bot;
using Hearthmarch.Playtest.Mischief;
using Hearthmarch.Playtest.Shots;

RootCommand verbs = new("Plays, pictures and measures Hearthmarch.")
{
    QuestsVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
};

try
{
    // The library's own handler would otherwise swallow exceptions before the catch below.
    return verbs.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlaytestException or DesktopException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
