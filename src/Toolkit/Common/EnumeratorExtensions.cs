namespace Hearthmarch.Toolkit.Common;

/// <summary>Lets an enumerator be used as a sequence.</summary>
public static class EnumeratorExtensions
{
    /// <summary>What is left of the enumerator; a second walk goes on where the first stopped.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this IEnumerator<T> enumerator)
    {
        while (enumerator.MoveNext())
            yield return enumerator.Current;
    }
}
