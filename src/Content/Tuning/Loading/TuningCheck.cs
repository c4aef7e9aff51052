using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>A place in one tuning file, against which rules are stated. A broken rule is noted and checking goes on.</summary>
public sealed class TuningCheck
{
    readonly TuningFolder folder;
    readonly string file;
    readonly string place;
    readonly List<TuningFault> faults;

    internal TuningCheck(TuningFolder folder, string file, string place, List<TuningFault> faults) =>
        (this.folder, this.file, this.place, this.faults) = (folder, file, place, faults);

    /// <summary>Another table of the same folder, for ids that must resolve in it.</summary>
    public T Other<T>(TuningTable<T> table) where T : class => folder.Read(table);

    /// <summary>Notes the problem unless the rule holds, and says whether it does.</summary>
    public bool That(bool holds, string field, string problem)
    {
        if (!holds)
            faults.Add(new TuningFault(file, Within(field), problem));
        return holds;
    }

    /// <summary>States rules for each entry of a list, against that entry's place.</summary>
    public void Each<T>(IEnumerable<T> entries, string field, Action<T, TuningCheck> rules)
    {
        foreach (var (index, entry) in entries.Index())
            rules(entry, new TuningCheck(folder, file, Within($"{field}[{index}]"), faults));
    }

    public bool Positive(double value, string field) => That(value > 0, field, $"must be above 0, but is {value}");

    public bool Between(double value, double least, double most, string field) =>
        That(value >= least && value <= most, field, $"must be from {least} to {most}, but is {value}");

    public bool Count<T>(IReadOnlyCollection<T> entries, int least, int most, string field) => That(
        entries.Count >= least && entries.Count <= most,
        field,
        $"needs {(least == most ? $"{least}" : $"{least} to {most}")} entries, but has {entries.Count}");

    public bool AtLeast<T>(IReadOnlyCollection<T> entries, int least, string field) =>
        That(entries.Count >= least, field, $"needs at least {least} entries, but has {entries.Count}");

    public bool Unique<T>(IEnumerable<T> keys, string field)
    {
        var repeated = keys.GroupBy(key => key).FirstOrDefault(same => same.Count() > 1);
        return That(repeated is null, field, $"{(repeated is null ? default : repeated.Key)} is listed twice");
    }

    /// <summary>A price or reward with that many entries, each above zero.</summary>
    public void Price(Cost cost, int leastEntries, int mostEntries, string field)
    {
        Count(cost.ResourceCosts, leastEntries, mostEntries, field);
        foreach (var entry in cost.ResourceCosts)
            Positive(entry.Amount, $"{field}.{entry.ResourceType}");
    }

    string Within(string field) => $"{place}.{field}".Trim('.');
}
