using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Hearthmarch.Playtest.Driving;

/// <summary>Runs the game headless on a clock stepped by hand. An error in the log fails whoever is driving.</summary>
public sealed class Driver : IDisposable
{
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<string> unexpectedErrors = [];
    readonly WallClock wallClock;
    bool expectsErrors;
    bool expectsNotices;
    int launches;

    public Driver(DriverSettings? settings = null)
    {
        Settings = settings ?? new DriverSettings();
        Clock = new FakeTimeProvider(Settings.StartTime);
        wallClock = new WallClock(Clock);
        DataFolder = Directory.CreateDirectory(Settings.DataFolder ?? Directory.CreateTempSubdirectory("hearthmarch-").FullName)
            .FullName;
        Settings.PrepareFolder?.Invoke(DataFolder);
        Run = Launch();
    }

    public DriverSettings Settings { get; }

    public FakeTimeProvider Clock { get; }

    public string DataFolder { get; }

    public Run Run { get; private set; }

    /// <summary>Everything logged since the driver was made or the log was cleared.</summary>
    public IEnumerable<LogEntry> Log => log;

    public IEnumerable<string> Warnings => Messages(LogLevel.Warning);

    /// <summary>What the host would have shown the player in message boxes.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>What the game has asked the browser to show.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Real seconds stepped so far, over all launches.</summary>
    public double Elapsed { get; private set; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            StepFrame(Settings.FrameSeconds);
    }

    /// <summary>One frame of any length.</summary>
    public void StepFrame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Elapsed += seconds;
        Run.Step(seconds);
        FailOnErrors();
    }

    public void StepSeconds(float realSeconds) => Step(FramesIn(realSeconds));

    /// <summary>Steps until the condition holds and says whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float atMostSeconds)
    {
        for (var left = FramesIn(atMostSeconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Steps until the condition holds, and fails when that takes too long.</summary>
    public void Until(
        Func<bool> condition,
        float atMostSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, atMostSeconds))
            throw new PlaytestException($"Waited {atMostSeconds} s in vain for: {what}");
    }

    /// <summary>Places an object with these components on the stage and gives the first.</summary>
    public T Place<T>(T component, params Component[] others) where T : Component
    {
        Stage.Place(new SceneObject(typeof(T).Name).With([component, .. others]));
        return component;
    }

    /// <summary>Does something that is meant to log errors, and gives them.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        var before = Messages(LogLevel.Error).Count();
        expectsErrors = true;
        try
        {
            action();
        }
        finally
        {
            expectsErrors = false;
        }

        return [.. Messages(LogLevel.Error).Skip(before)];
    }

    /// <summary>Does something after which the game is meant to tell the player that the save is damaged.</summary>
    public IReadOnlyList<string> NoticesOf(Action action)
    {
        var before = Notices.Count;
        expectsNotices = true;
        try
        {
            action();
        }
        finally
        {
            expectsNotices = false;
        }

        return Notices[before..];
    }

    public void ClearLog() => log.Clear();

    /// <summary>
    /// Quits, lets the wall clock run on for a while, and launches again on the same data folder. A time below zero sets
    /// the wall clock back by that much instead, as a time correction may while the game is closed, and the next
    /// relaunch puts it right. Unless something is done to the files while the game is closed, or a notice is expected,
    /// the save is the game's own, and a notice that it is damaged fails.
    /// </summary>
    public void Relaunch(TimeSpan closedFor = default, Action? whileClosed = null)
    {
        Run.Dispose();
        FailOnErrors();
        whileClosed?.Invoke();
        wallClock.SetBack = closedFor < TimeSpan.Zero ? -closedFor : TimeSpan.Zero;
        Clock.Advance(closedFor < TimeSpan.Zero ? TimeSpan.Zero : closedFor);

        var (told, logged) = (Notices.Count, log.Count);
        Run = Launch();
        if (whileClosed is null && !expectsNotices && Notices.Count > told)
        {
            var why = log.Skip(logged).Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
            throw new PlaytestException(
                $"The save that the game wrote was called damaged at {Elapsed:F1} s: {Notices[told]}\n{string.Join('\n', why)}");
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        if (Settings.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    Run Launch()
    {
        var run = new Run(new RunSettings
        {
            Catalog = Settings.Catalog,
            DataFolder = DataFolder,
            Clock = wallClock,
            Log = Record,
            TellPlayer = Notices.Add,
            OpenPage = OpenedPages.Add,
            Seed = Settings.Seed + 1000 * launches++,
            Offline = Settings.Offline,
        });
        if (Settings.FirstScene is { } scene)
            Stage.Load(scene);
        return run;
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Error && !expectsErrors)
            unexpectedErrors.Enqueue(entry.Message);
    }

    void FailOnErrors()
    {
        if (!unexpectedErrors.TryDequeue(out var first))
            return;

        unexpectedErrors.Clear();
        throw new PlaytestException($"An error was logged at {Elapsed:F1} s: {first}");
    }

    IEnumerable<string> Messages(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    int FramesIn(float seconds) => (int)MathF.Round(seconds / Settings.FrameSeconds);
}
