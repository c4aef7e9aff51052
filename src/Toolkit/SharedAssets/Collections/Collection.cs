using System.Collections;
using Hearthmarch.Engine.Storage;

namespace Velmo.SharedAssets;

/// <summary>A shared list that adds each item once and can store itself after every change.</summary>
public abstract class Collection<T> : BaseCollection, IEnumerable<T>
{
    List<T> list = [];

    /// <summary>The items until the first change or load.</summary>
    public IEnumerable<T> InitialItems { init => list = [.. value]; }

    /// <summary>The key under which each change is stored; without one the list is not saved.</summary>
    public string? SaveLoadKey { get; init; }

    public override bool SaveLoadAllow => SaveLoadKey is not null;

    public override IList List => list;

    public override Type Type => typeof(T);

    public new T this[int index]
    {
        get => list[index];
        set
        {
            list[index] = value;
            SaveIfAllowed();
        }
    }

    public void Add(T item)
    {
        if (!list.Contains(item))
            Insert(list.Count, item);
    }

    public void Insert(int index, T item)
    {
        list.Insert(index, item);
        SaveIfAllowed();
    }

    public void Remove(T item)
    {
        if (list.Remove(item))
            SaveIfAllowed();
    }

    public void RemoveAt(int index)
    {
        list.RemoveAt(index);
        SaveIfAllowed();
    }

    public void Clear()
    {
        list.Clear();
        SaveIfAllowed();
    }

    public bool Contains(T item) => list.Contains(item);

    public int IndexOf(T item) => list.IndexOf(item);

    public T[] ToArray() => [.. list];

    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();

    public override void Save() => KeyValueStore.Variables.Save(SaveLoadKey ?? Name, list);

    public override void Load() => list = KeyValueStore.Variables.Load<List<T>>(SaveLoadKey ?? Name, []);

    public override string ToString() => $"Collection<{typeof(T).FullName}>({Count})";

    void SaveIfAllowed()
    {
        if (SaveLoadAllow)
            Save();
    }
}
