namespace Hearthmarch.Content.Tuning;

/// <summary>One JSON file of the tuning folder.</summary>
public abstract class TuningTable(string file)
{
    public string File => file;

    internal abstract void Check(TuningFolder folder, TuningCheck check);
}

/// <summary>A file, the record that it holds, and the rules that its figures must keep.</summary>
public sealed class TuningTable<T>(string file, Action<T, TuningCheck>? rules = null) : TuningTable(file) where T : class
{
    /// <summary>The shipped table. Every run shares it, so nothing may change it.</summary>
    public T Value => TuningFolder.Shipped.Read(this);

    internal override void Check(TuningFolder folder, TuningCheck check)
    {
        var table = folder.Read(this);
        rules?.Invoke(table, check);
    }
}
