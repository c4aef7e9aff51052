namespace Hearthmarch.Desktop.Rendering;

/// <summary>Keeps the graphics card's copy of each thing in use, and frees the copies that have long gone unused.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 3600;

    Dictionary<TSource, TCopy> used = [];
    Dictionary<TSource, TCopy> idle = [];
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!used.TryGetValue(source, out var copy))
                used[source] = copy = idle.Remove(source, out var kept) ? kept : upload(source);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        Free(idle);
        (used, idle) = (idle, used);
    }

    /// <summary>Frees every copy, as the context is about to go.</summary>
    public void Clear()
    {
        Free(used);
        Free(idle);
    }

    static void Free(Dictionary<TSource, TCopy> copies)
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
