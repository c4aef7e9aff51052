namespace Hearthmarch.Game.Data;

/// <summary>How farmers work, by resource and camp level.</summary>
public sealed class FarmerConfigSO : DataAsset
{
    public const string AssetName = "FarmerConfigSO";

    public static FarmerConfigSO Instance => NamedAsset.Load<FarmerConfigSO>(AssetName);

    public required IReadOnlyList<FarmerStats> FarmerStats { get; init; }

    public FarmerStats? GetFarmerStats(ResourceType resourceType) =>
        FarmerStats.FirstOrDefault(stats => stats.ResourceType == resourceType);
}

/// <summary>The farmers of one resource, indexed by camp level from 0.</summary>
public sealed record FarmerStats(ResourceType ResourceType, IReadOnlyList<FarmerStat> Farmers)
{
    public const int TopLevel = 10;

    public FarmerStat GetFarmerStat(int id) => Farmers.AtClamped(Math.Min(id, TopLevel));
}

/// <summary>A farmer's seconds between two hits, and what one hit brings in.</summary>
public sealed record FarmerStat(float AtkSpeed, int Damage);
