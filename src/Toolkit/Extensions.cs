/*
 * Runs an action on each element in order, enumerating the sequence just once.
 */
namespace Hearthmarch.Toolkit;

/// <summary>What any sequence can do.</summary>
public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }
}
