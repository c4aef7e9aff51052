namespace Hearthmarch.Game.Data;

/// <summary>What was gained since analytics last sent. It starts empty at every launch.</summary>
public sealed class ResourceGainData
{
    readonly Dictionary<ResourceType, ResourceGainEventData> gains =
        ReportedResources.All.ToDictionary(type => type, type => new ResourceGainEventData(type, 0, 0));

    public void AddResource(ResourceType type, int value, bool isReward)
    {
        if (!gains.TryGetValue(type, out var gain))
            return;

        gain.Total = Amounts.Sum(gain.Total, value);
        if (isReward)
            gain.Reward++;
    }

    public List<ResourceGainEventData> GetAllResourceData() => [.. gains.Values];

    /// <summary>Every record, zero totals included, under its lower-cased type name.</summary>
    public Dictionary<string, object> ExportAsObjectByType() =>
        gains.ToDictionary(pair => ReportedResources.Key(pair.Key), object (pair) => pair.Value);

    public void ClearData()
    {
        foreach (var gain in gains.Values)
            (gain.Total, gain.Reward) = (0, 0);
    }
}
