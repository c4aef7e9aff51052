namespace Velmo.Ad;

/// <summary>The ad unit ids for one service on one platform. A format without an id stays inert.</summary>
public sealed class SOAdConfig : DataAsset
{
    public string AppOpenId { get; init; } = "";

    public string BannerId { get; init; } = "";

    public string CollapsibleBannerId { get; init; } = "";

    public string MrecId { get; init; } = "";

    public string InterstitialId { get; init; } = "";

    public string RewardedAdId { get; init; } = "";

    public string SdkKey { get; init; } = "";
}
