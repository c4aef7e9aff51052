namespace Hearthmarch.Engine;

/// <summary>
/// A list that may change while it is walked by index. Removal takes constant time and leaves a hole, which
/// <see cref="Tidy"/> closes; the order of joining is kept.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    readonly List<T?> members = [];

    /// <summary>How many members there are.</summary>
    public int Count => places.Count;

    /// <summary>How many places there are, holes included.</summary>
    public int Length => members.Count;

    public T? this[int place] => members[place];

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            members[place] = null;
    }

    /// <summary>Closes the holes and gives the new length. Call it before a walk, never during one.</summary>
    public int Tidy()
    {
        if (members.Count == Count)
            return Count;

        var kept = 0;
        for (var place = 0; place < members.Count; place++)
        {
            if (members[place] is not { } member)
                continue;

            if (kept != place)
                (members[kept], places[member]) = (member, kept);
            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
        return kept;
    }
}
