using System.Runtime.InteropServices;

namespace Kovra.Common;

/// <summary>Percent rolls and picks, drawn from the run's seeded chance.</summary>
public static class RandomMaster
{
    const float Whole = 100;
    const float SumTolerance = 0.01f;

    /// <summary>True with a chance of <paramref name="rate"/> percent.</summary>
    public static bool RandomRate(float rate) => Chance.Range(0f, Whole) < rate;

    /// <summary>An index picked in proportion to its weight, or -1 when there is nothing to pick.</summary>
    public static int RandomRate(List<float>? listRate) => PickByWeight(CollectionsMarshal.AsSpan(listRate));

    /// <inheritdoc cref="RandomRate(List{float})"/>
    public static int RandomRate(float[]? listRate) => PickByWeight(listRate);

    /// <summary>A number from the start up to, not including, the end that is not excepted.</summary>
    public static int RandomRangeExcept(int start, int end, List<int> excepts)
    {
        var excepted = excepts.ToHashSet();
        if (excepted.Count >= (long)end - start)
            throw new ArgumentException("Range too small for the except list.");
        while (true)
        {
            var drawn = Chance.Range(start, end);
            if (!excepted.Contains(drawn))
                return drawn;
        }
    }

    public static T? RandomInList<T>(List<T> listRandom) =>
        listRandom.Count == 0 ? default : listRandom[Chance.Range(0, listRandom.Count)];

    public static T RandomInList<T>(T[] listRandom) => listRandom[Chance.Range(0, listRandom.Length)];

    static int PickByWeight(ReadOnlySpan<float> weights)
    {
        if (weights.IsEmpty)
            return -1;
        var total = 0f;
        foreach (var weight in weights)
            total += weight;
        if (MathF.Abs(total - Whole) > SumTolerance)
            Log.Warning("Total rate does not sum up to 100%.");

        var drawn = Chance.Range(0f, total);
        var below = 0f;
        for (var i = 0; i < weights.Length; below += weights[i++])
        {
            if (below <= drawn && drawn < below + weights[i])
                return i;
        }
        return -1;
    }
}
