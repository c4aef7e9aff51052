namespace Hearthmarch.Game.Data;

/// <summary>What was spent, and on what, since analytics last sent. It starts empty at every launch.</summary>
public sealed class ResourceLoseData
{
    readonly Dictionary<ResourceType, List<ResourceLoseEventData>> losses =
        ReportedResources.All.ToDictionary(type => type, _ => new List<ResourceLoseEventData>());

    public void SubResource(ResourceType type, int value, string source)
    {
        if (!losses.TryGetValue(type, out var records))
            return;

        var loss = records.Find(record => record.Source == source)
            ?? records.Appended(new ResourceLoseEventData { Type = type.ToString(), Source = source });
        loss.Total = Amounts.Sum(loss.Total, value);
    }

    public List<ResourceLoseEventData> GetAllResourceData() => [.. losses.Values.SelectMany(records => records)];

    /// <summary>For each type that was spent, a list of <see cref="SpentOnSource"/> under its lower-cased name.</summary>
    public Dictionary<string, object> ExportAsGroupedObjectByType() => losses
        .Where(pair => pair.Value.Count > 0)
        .ToDictionary(
            pair => ReportedResources.Key(pair.Key),
            object (pair) => pair.Value.ConvertAll(loss => new SpentOnSource { v = loss.Total, s = loss.Source }));

    public void ClearData()
    {
        foreach (var records in losses.Values)
            records.Clear();
    }
}
