/*
 * Counts failures and repeats after each errand and throws once a limit is passed; the bot calls
 * Reset whenever the quest changes.
 */
namespace Hearthmarch.Playtest.Bot;

/// <summary>Decides when the bot is stuck, and says where.</summary>
sealed class Watchdog(Hands hands)
{
    const int MostFailures = 10;
    const int MostTurnsAlike = 600;
    const double LongestQuest = 3 * 60 * 60;

    /// <summary>
    /// Errands are records and compare by value, so a new but equal errand shares its count.
    /// </summary>
    readonly Dictionary<Errand, int> failures = [];
    double questStart;
    (Errand? Errand, int Turns) streak;

    public void Reset()
    {
        failures.Clear();
        questStart = hands.Driver.Elapsed;
    }

    public void Check(Errand errand, bool failed)
    {
        // Other errands in between do not clear this count; only a run of the same errand that did
        // not fail does.
        failures[errand] = failed ? failures.GetValueOrDefault(errand) + 1 : 0;
        streak = (errand, errand == streak.Errand ? streak.Turns + 1 : 1);
        if (failures[errand] >= MostFailures)
            throw Stuck($"{errand} keeps failing: {hands.Trouble}");
        if (streak.Turns >= MostTurnsAlike || hands.Driver.Elapsed - questStart > LongestQuest)
            throw Stuck($"{errand} leads nowhere");
    }

    PlaytestException Stuck(string why) => new(
        $"Stuck in quest {Ledger.Quest.CurrentQuest} at {hands.Driver.Elapsed:F0} s, "
        + $"with {string.Join(", ", Stage.Scenes.Select(scene => scene.Name))} open: {why}.");
}
