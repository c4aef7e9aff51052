using System.Text.Json.Serialization;

namespace Kovra.BinaryData;

/// <summary>The least that a game needs to keep a record of its own.</summary>
public sealed class DataManagerSample() : SavedAsset<DataManagerSample, LocalData>("data.tavin");

/// <summary>The record of <see cref="DataManagerSample"/>.</summary>
public sealed class LocalData : BinaryData
{
    [JsonInclude, JsonPropertyName("sampleBool")]
    public bool SampleBool { get; set; }

    [JsonInclude, JsonPropertyName("sampleInt")]
    public int SampleInt { get; set; }

    [JsonInclude, JsonPropertyName("sampleString")]
    public string SampleString { get; set; } = "";

    public override void SetupDefault() => (SampleBool, SampleInt, SampleString) = (true, 10, "test");
}
