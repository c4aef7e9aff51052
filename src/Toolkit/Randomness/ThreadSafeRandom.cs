namespace Hearthmarch.Toolkit.Randomness;

/// <summary>One generator for each thread, so that draws need no lock.</summary>
public static class ThreadSafeRandom
{
    // Seeded from the run's seed and the order in which threads first ask, so that a seed replays the same game.
    static readonly RunLocal<ThreadLocal<Random>> Local = new(() =>
    {
        var (seed, threads) = (Run.Current.Settings.Seed, 0);
        return new ThreadLocal<Random>(() => new Random(unchecked(seed * 31 + Interlocked.Increment(ref threads))));
    });

    public static Random ThisThreadsRandom => Local.Value.Value!;
}
