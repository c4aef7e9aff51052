namespace Hearthmarch.Game.Data;

/// <summary>Named places on the map.</summary>
public sealed class MapConfigSO : DataAsset
{
    public const string AssetName = "MapConfig";

    Dictionary<string, EntityStat>? entityDict;

    public static MapConfigSO Instance => NamedAsset.Load<MapConfigSO>(AssetName);

    public IReadOnlyList<EntityStat> EntityStats { get; init; } = [];

    /// <summary>Of two entries with one name, the later counts.</summary>
    public EntityStat? GetMapStat(string name)
    {
        entityDict ??= EntityStats.GroupBy(stat => stat.Name).ToDictionary(same => same.Key, same => same.Last());
        return entityDict.GetValueOrDefault(name);
    }
}

/// <summary>Where a named thing stands, and how it is turned.</summary>
public sealed record EntityStat(string Name, Vector3 Position, Vector3 Rotation);
