using Hearthmarch.Game;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Playtest.Mischief;

/// <summary>
/// Plays at random, and fails when an error is logged, the save stops making sense or the game cannot be played on. The same
/// seed and save give the same antics.
/// </summary>
public sealed class Monkey
{
    const double SecondsBetweenWaysHome = 120;
    const int AnticsRemembered = 15;

    readonly Driver driver;
    readonly Whim whim;
    readonly Func<string>[] antics;
    readonly Queue<string> latest = [];

    public Monkey(Driver driver, bool relaunches = true)
    {
        this.driver = driver;
        whim = new Whim(driver.Settings.Seed);
        var (fingers, absences) = (new Fingers(driver, whim), new Absences(driver, whim));
        (Func<string> Antic, int Weight)[] odds =
        [
            (fingers.Tap, 140),
            (fingers.DoubleTap, 40),
            (fingers.TapTwo, 30),
            (fingers.Hammer, 15),
            (fingers.Hold, 8),
            (fingers.TapAnywhere, 20),
            (fingers.Drag, 20),
            (fingers.TurnWheel, 8),
            (fingers.Steer, 20),
            (fingers.HoldKey, 15),
            (new Strolls(driver, whim).Stroll, 50),
            (Behave, 6),
            (absences.Pause, 6),
            (absences.Quit, relaunches ? 2 : 0),
            (absences.Kill, relaunches ? 1 : 0),
        ];
        antics = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    /// <summary>Raised with a line about each antic.</summary>
    public event Action<string>? Acted;

    public void Play(TimeSpan length) => Explained(() =>
    {
        var end = driver.Elapsed + length.TotalSeconds;
        while (driver.Elapsed < end)
        {
            for (var stop = Math.Min(end, driver.Elapsed + SecondsBetweenWaysHome); driver.Elapsed < stop;)
                Act();
            Note("look for the way home");
            WayHome.Find(driver);
        }
    });

    /// <summary>Has the bot finish the quest that the antics have left it, if the chain is not over.</summary>
    public void FinishQuest() => Explained(() =>
    {
        Note($"finish quest {Ledger.Quest.CurrentQuest}");
        new QuestBot(driver).PlayUntil(Ledger.Quest.CurrentQuest);
        Audit.Check();
    });

    void Act()
    {
        Note(whim.Pick(antics)());

        // Frames of every length, from a fast display's to the longest that the game takes whole.
        var frame = whim.Seconds(0.03f, Hands.IdleFrame);
        for (var left = whim.Seconds(0.01f, 2.5f); left > 0; left -= frame)
            driver.StepFrame(Math.Clamp(left, 0.004f, frame));
        Audit.Check();
    }

    /// <summary>
    /// A spell of proper play, which leads into lessons, upgrades and fights that chance alone would not reach.
    /// </summary>
    string Behave()
    {
        var end = driver.Elapsed + whim.Seconds(1, 20);
        if (Stage.IsLoaded(SceneNames.GamePlay))
            new QuestBot(driver).PlayWhile(() => driver.Elapsed < end && Ledger.Quest.CurrentQuest <= QuestBot.LastQuest);
        return "play properly";
    }

    void Note(string antic)
    {
        var line = $"{driver.Elapsed,8:F2} {antic}";
        latest.Enqueue(line);
        if (latest.Count > AnticsRemembered)
            latest.Dequeue();
        Acted?.Invoke(line);
    }

    void Explained(Action play)
    {
        try
        {
            play();
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\nThe last antics before it:\n{string.Join('\n', latest)}");
        }
    }
}
