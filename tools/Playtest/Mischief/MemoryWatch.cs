namespace Hearthmarch.Playtest.Mischief;

/// <summary>Weighs what the game holds on to while the monkey plays one long launch.</summary>
static class MemoryWatch
{
    const int Stretches = 12;
    const int Third = Stretches / 3;

    // The pools grow with the armies of the later battles.
    const double MostGrowthMegabytes = 3;

    /// <summary>
    /// Holds the last third against the middle one, since art is made on first use. Each counts at its lightest, as buffers
    /// of a few megabytes come and go.
    /// </summary>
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

        var growth = weights[^Third..].Min() - weights[Third..^Third].Min();
        Console.WriteLine($"growth {growth:F1} MB");
        if (growth > MostGrowthMegabytes)
            throw new PlaytestException($"Memory grew by more than {MostGrowthMegabytes} MB.");
    }
}
