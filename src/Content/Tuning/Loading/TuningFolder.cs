using System.Collections.Concurrent;
using System.Text.Json;

namespace Hearthmarch.Content.Tuning;

/// <summary>A folder of tuning files. Each is read once, and strictly.</summary>
public sealed class TuningFolder(string path)
{
    readonly ConcurrentDictionary<TuningTable, object> tables = [];

    /// <summary>The files beside the program.</summary>
    public static TuningFolder Shipped { get; } = new(System.IO.Path.Join(AppContext.BaseDirectory, "Tuning"));

    public string Path => path;

    /// <exception cref="TuningException">The file is missing, or is not such a table.</exception>
    public T Read<T>(TuningTable<T> table) where T : class => (T)tables.GetOrAdd(table, _ => Parse<T>(table.File));

    /// <summary>Every fault of every table.</summary>
    public IReadOnlyList<TuningFault> Check()
    {
        List<TuningFault> faults = [];
        foreach (var table in Tables.All)
        {
            try
            {
                table.Check(this, new TuningCheck(this, table.File, "", faults));
            }
            catch (TuningException unreadable)
            {
                faults.Add(unreadable.Fault);
            }
        }

        return [.. faults.Distinct()];
    }

    /// <exception cref="LaunchException">A table has a fault.</exception>
    public void RequireSound()
    {
        if (Check() is [_, ..] faults)
            throw new LaunchException($"The tuning files in {path} need mending:\n{string.Join('\n', faults)}");
    }

    T Parse<T>(string file)
    {
        try
        {
            return TuningJson.Parse<T>(File.ReadAllText(System.IO.Path.Join(path, file)));
        }
        catch (JsonException error)
        {
            throw new TuningException(new TuningFault(file, TuningJson.FieldOf(error), TuningJson.ProblemOf(error)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new TuningException(new TuningFault(file, "", error.Message));
        }
    }
}
