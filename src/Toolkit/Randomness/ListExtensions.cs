namespace Hearthmarch.Toolkit.Randomness;

/// <summary>Picks from lists, shuffles them and finds what two of them share. Safe on any thread.</summary>
public static class ListExtensions
{
    /// <summary>Whether the two lists share an element.</summary>
    public static bool Contains<T>(this List<T> list, List<T> collection) => list.Exists(collection.Contains);

    /// <summary>The first shared element other than the ignored one.</summary>
    public static T? FindSame<T>(this List<T> list, List<T> collection, T ignore) =>
        list.FindSame(collection, new List<T> { ignore });

    /// <summary>The first shared element that is not ignored.</summary>
    public static T? FindSame<T>(this List<T> list, List<T> collection, List<T> ignore) =>
        list.Find(item => collection.Contains(item) && !ignore.Contains(item));

    public static RandomResult<T> Random<T>(this List<T> list)
    {
        var index = ThreadSafeRandom.ThisThreadsRandom.Next(list.Count);
        return new RandomResult<T>(index, list[index]);
    }

    /// <summary>Distinct picks in the order drawn; fewer than asked for when the ignored values leave too few.</summary>
    public static List<RandomResult<T>> Random<T>(this List<T> list, RandomOption<T>? randomOption)
    {
        var option = randomOption ?? new RandomOption<T>();
        if (list.Count < option.RandomCount)
            throw new ArgumentException("Count random must be greater than list!");

        var candidates = list.FindAll(item => !option.Ignores.Contains(item));
        List<RandomResult<T>> picks = [];
        while (picks.Count < option.RandomCount && candidates.Count > 0)
        {
            var (index, value) = candidates.Random();
            picks.Add(new RandomResult<T>(list.IndexOf(value), value));
            candidates.RemoveAt(index);
        }
        return picks;
    }

    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = ThreadSafeRandom.ThisThreadsRandom.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static bool IsNullOrEmpty<T>(this IList<T>? list) => list is not { Count: > 0 };

    /// <summary>A new list of the same items.</summary>
    public static List<T> Clone<T>(this IList<T> list) => [.. list];

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
}
