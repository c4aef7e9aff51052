/*
 * Pops draws from a shuffled stack and refills it from the kept list once empty, so the last
 * element of one round may also open the next.
 */
namespace Kovra.Common;

/// <summary>A shuffle bag: hands out every element once, then shuffles again.</summary>
public sealed class RandomNoRepeat<T>
{
    readonly List<T> listRandom;
    Stack<T> stackRandom;

    public RandomNoRepeat(IEnumerable<T> listR)
    {
        listRandom = [.. listR];
        stackRandom = new Stack<T>(Shuffle(listRandom));
    }

    public T Random()
    {
        if (stackRandom.Count == 0)
            stackRandom = new Stack<T>(Shuffle(listRandom));
        // An empty list refills to an empty stack, so this throws.
        return stackRandom.Pop();
    }

    static List<T> Shuffle(List<T> list)
    {
        List<T> copy = [.. list];
        for (var i = 0; i < copy.Count; i++)
        {
            // Starting at i leaves the places already settled alone: of three items, i = 1 draws 1
            // or 2.
            var j = Chance.Range(i, copy.Count);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
        return copy;
    }
}
