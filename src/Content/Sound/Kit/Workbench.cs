namespace Hearthmarch.Content.Sound.Kit;

/// <summary>
/// The memory that a clip's waves are made in, outside the collector, all handed back the moment the bench closes. A
/// tune passes through a hundred megabytes of waves, which the collector would hold until its next full collection.
/// </summary>
sealed unsafe class Workbench : IDisposable
{
    [ThreadStatic]
    static Workbench? open;

    readonly Workbench? outer = open;
    readonly List<(nint Start, nuint Bytes)> blocks = [];

    Workbench() => open = this;

    /// <summary>Opens a bench on this thread, inside the one open already if there is one.</summary>
    public static Workbench Open() => new();

    /// <summary>Silence, from the bench last opened on this thread, that lasts until that bench closes.</summary>
    public static float* Take(int count)
    {
        var bench = open ?? throw new InvalidOperationException("Waves are made on a workbench, and none is open.");
        var bytes = (nuint)count * sizeof(float);
        var block = (float*)SystemMemory.Take(bytes);
        bench.blocks.Add(((nint)block, bytes));
        return block;
    }

    public void Dispose()
    {
        foreach (var (start, bytes) in blocks)
            SystemMemory.Give((void*)start, bytes);

        blocks.Clear();
        open = outer;
    }
}
