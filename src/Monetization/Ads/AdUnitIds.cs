namespace Hearthmarch.Monetization.Ads;

/// <summary>The ad unit ids of the game. The ad network's two are used when a remote list is empty.</summary>
public sealed class AdUnitIds : DataAsset
{
    public string ApplovinBanner { get; init; } = "00000000000000a1";

    public string ApplovinAppOpen { get; init; } = "00000000000000a2";

    public string ApplovinInter { get; init; } = "00000000000000a3";

    public string ApplovinReward { get; init; } = "00000000000000a4";

    public string ApplovinMrec { get; init; } = "00000000000000a5";

    public string AdmobAdaptiveBannerDefault { get; init; } = "";

    public string AdmobCollapsibleBannerDefault { get; init; } = "";
}
