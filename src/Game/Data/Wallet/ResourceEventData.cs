using System.Text.Json.Serialization;

namespace Hearthmarch.Game.Data;

/// <summary>The total gained of one resource, and how many of the gains were rewards.</summary>
public sealed class ResourceGainEventData()
{
    [JsonIgnore] public string Type = "";
    public int Total;
    public int Reward;

    public ResourceGainEventData(ResourceType type, int total, int reward) : this() =>
        (Type, Total, Reward) = (type.ToString(), total, reward);
}

/// <summary>The total spent of one resource for one reason.</summary>
public sealed class ResourceLoseEventData
{
    [JsonIgnore] public string Type = "";
    public int Total;
    public string Source = "";
}

/// <summary>A loss under the short names that analytics carries: value and source.</summary>
public sealed class SpentOnSource
{
    public int v;
    public string s = "";
}
