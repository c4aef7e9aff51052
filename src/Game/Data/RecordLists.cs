namespace Hearthmarch.Game.Data;

/// <summary>The list idioms that the saved records and configuration tables share.</summary>
static class RecordLists
{
    /// <summary>Appends the record and hands it back: the second half of <c>Find(...) ?? Appended(...)</c>.</summary>
    public static T Appended<T>(this List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    /// <summary>The entry of a level counted from 1, or null outside the list.</summary>
    public static T? AtLevel<T>(this IReadOnlyList<T> levels, int level) where T : class =>
        level >= 1 && level <= levels.Count ? levels[level - 1] : null;

    /// <summary>The entry at the index, or at the nearer end when the index lies outside.</summary>
    public static T AtClamped<T>(this IReadOnlyList<T> entries, int index) => entries[Math.Clamp(index, 0, entries.Count - 1)];
}
