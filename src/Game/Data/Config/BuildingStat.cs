namespace Hearthmarch.Game.Data;

/// <summary>One building of the village, by the id that its saved record carries.</summary>
public sealed record BuildingStat(int BuildingId, BuildingType BuildingType, UpgradePath UpgradePath)
{
    public UpgradePath GetUpgradePath() => UpgradePath;
}
