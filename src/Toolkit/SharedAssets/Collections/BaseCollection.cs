using System.Collections;

namespace Velmo.SharedAssets;

/// <summary>A shared list of any item type. Changes made through this untyped view are not saved.</summary>
public abstract class BaseCollection : SharedAssetBase, IEnumerable
{
    public abstract bool SaveLoadAllow { get; }

    public abstract IList List { get; }

    public abstract Type Type { get; }

    public int Count => List.Count;

    public object? this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public bool Contains(object? item) => List.Contains(item);

    public abstract void Save();

    /// <summary>Replaces the items with the stored ones, or with none when nothing is stored.</summary>
    public abstract void Load();

    IEnumerator IEnumerable.GetEnumerator() => List.GetEnumerator();
}
