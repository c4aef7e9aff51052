namespace Hearthmarch.Game.Data;

/// <summary>The buildings of the village and their levels.</summary>
public sealed class BuildingConfigSO : DataAsset
{
    public const string AssetName = "BuildingConfigSO";

    static readonly (BuildingType Camp, ResourceType Resource)[] Camps =
    [
        (BuildingType.GoldCamp, ResourceType.Gold),
        (BuildingType.StoneCamp, ResourceType.Stone),
        (BuildingType.LumberCamp, ResourceType.Wood),
        (BuildingType.MillCamp, ResourceType.Food),
    ];

    Dictionary<int, BuildingStat>? buildingDict;

    public static BuildingConfigSO Instance => NamedAsset.Load<BuildingConfigSO>(AssetName);

    public required IReadOnlyList<BuildingStat> Buildings { get; init; }

    /// <summary>What a camp produces; <see cref="ResourceType.None"/> for any other building.</summary>
    public static ResourceType ConvertBuildingTypeToResourceType(BuildingType buildingType) =>
        Camps.FirstOrDefault(pair => pair.Camp == buildingType, (Camp: BuildingType.None, Resource: ResourceType.None)).Resource;

    public static BuildingType ConvertResourceTypeToBuildingType(ResourceType resource) =>
        Camps.FirstOrDefault(pair => pair.Resource == resource).Camp;

    /// <summary>Builds the lookup by id, once. Of two entries with one id, the later counts.</summary>
    public IReadOnlyDictionary<int, BuildingStat> InitializeDictionary() =>
        buildingDict ??= Buildings.GroupBy(stat => stat.BuildingId).ToDictionary(same => same.Key, same => same.Last());

    public BuildingStat? GetBuildingStat(int id) => InitializeDictionary().GetValueOrDefault(id);

    /// <summary>One level of one building; null when either does not exist.</summary>
    public UnlockCondition? GetLevel(int id, int level) => GetBuildingStat(id)?.UpgradePath.GetUnlockConditionByLevel(level);
}
