namespace Hearthmarch.Playtest.Bot;

/// <summary>
/// Quits and relaunches once in every quest: at a random moment of it or, when the quest is quicker than that, in the second
/// between its completion and its reward.
/// </summary>
public sealed class Restarts(Driver driver)
{
    const double LatestMoment = 60;
    static readonly TimeSpan TimeAway = TimeSpan.FromSeconds(5);

    // A stream of its own, since drawing from the game's would change the game.
    readonly Random moments = new(driver.Settings.Seed);
    double? due;

    internal bool IsDue => due is not null && (driver.Elapsed >= due || Ledger.Quest.IsComplete);

    internal void Schedule() => due = driver.Elapsed + LatestMoment * moments.NextDouble();

    internal void Perform()
    {
        due = null;
        driver.RelaunchToVillage(TimeAway);
    }
}
