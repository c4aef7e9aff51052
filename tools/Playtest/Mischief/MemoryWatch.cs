namespace Hearthmarch.Playtest.Mischief;

/// <summary>Weighs what the game holds on to while the monkey plays one long launch.</summary>
static class MemoryWatch
{
    const int Stretches = 12;
    const double MostGrowthMegabytes = 2;

    /// <summary>Only the second half is judged: art is made on first use and pools fill, so the first half may grow.</summary>
    public static void Play(Monkey monkey, Driver driver, TimeSpan length)
    {
        List<double> weights = [];
        while (weights.Count < Stretches)
        {
            monkey.Play(length / Stretches);
            driver.ClearLog();
            weights.Add(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024));
            Console.WriteLine($"{weights[^1]:F1} MB in {Stage.Objects.Count()} objects at {driver.Elapsed / 60:F0} min");
        }

        var growth = weights[^1] - weights[Stretches / 2 - 1];
        if (growth > MostGrowthMegabytes)
            throw new PlaytestException($"Memory grew by {growth:F1} MB in the second half.");
    }
}
