namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>The keys of the remote settings.</summary>
public static class RemoteKeys
{
    public const string ReloadAdaptiveBannerOnCloseAd = "reloadAdaptiveBannerOnCloseAd";
    public const string ShowCollapsibleBannerOnAppOpenAdClosed = "showCollapsibleBannerOnAppOpenAdClosed";
    public const string ShowCollapsibleBannerOnInterAdClosed = "showCollapsibleBannerOnInterAdClosed";
    public const string AdmobAdaptiveBannerIdChain = "admobAdaptiveBannerIdChain";
    public const string AdmobCollapsibleBannerIdChain = "admobCollapsibleBannerIdChain";
    public const string AdmobChainReloadDelayed = "admobChainReloadDelayed";
    public const string InterstitialAdInterval = "interstitialAd_Interval";
    public const string CollapsibleBannerAdInterval = "collapsibleBannerAd_Interval";
    public const string CollapsibleBannerShowDelayTime = "collapsibleBannerShowDelayTime";
    public const string ShowRateLevelData = "showRateLevelData";
    public const string NativeAdConfig = "nativeAdConfig";
    public const string BreakAdInterval = "breakAd_Interval";
    public const string BreakAdStartDelay = "breakAd_StartDelay";
    public const string BreakAdFirstQuest = "breakAd_FirstQuest";
}
