/*
 * Applies the remote settings to the ad manager once a fetch has ended. Creation runs the shared
 * setup, switches ads off and starts analytics; analytics being ready starts the fetch, and its
 * end calls OnRemoteConfigFetched.
 */
using Hearthmarch.Monetization.RemoteConfig;

namespace Hearthmarch.Monetization.Samples;

/// <summary>The sample that copies the remote settings into the ad manager. It runs with ads switched off.</summary>
public sealed class StarterExample()
    : SampleDriver("inter_placement", "reward_placement", "reward_closed_succeeded_and_rewarded")
{
    const float InterAfterRewardedCooldown = 20;

    public override void ShowCollapsibleBannerAds() => Ads.Banners.ShowCollapsibleBanner(
        "collapsible_banner_placement", () => Log.Info("collapsible open"), () => Log.Info("collapsible closed"), delayTime: 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes after the base has initialised the ad manager and asked for the banner.
        Ads.SetAdsEnabled(false);
        StartAnalytics();
    }

    protected override void OnAnalyticsReady()
    {
        // Added before the fetch starts, and beside other handlers rather than in their place.
        Remote.OnFetchCompleted += OnRemoteConfigFetched;
        FetchAndIdentify();
    }

    /// <summary>
    /// The outcome is not consulted: after a failed fetch, Get still returns the values loaded from
    /// the preferences, or the defaults, such as 30 seconds between interstitials.
    /// </summary>
    protected override void OnRemoteConfigFetched(bool succeeded)
    {
        var reloadDelay = Remote.Get<float>(RemoteKeys.AdmobChainReloadDelayed);
        Ads.SetInterAfterRewardCooldown(InterAfterRewardedCooldown);
        Ads.Banners.SetCollapsibleBannerShowDelayTime(Remote.Get<float>(RemoteKeys.CollapsibleBannerShowDelayTime));
        Ads.SetInterAdsInterval(Remote.Get<float>(RemoteKeys.InterstitialAdInterval));
        Ads.Banners.SetCollapsibeBannerInterval(Remote.Get<float>(RemoteKeys.CollapsibleBannerAdInterval));
        Ads.SetReloadAdmobAdaptiveBannerOnAdsClosed(Remote.Get<bool>(RemoteKeys.ReloadAdaptiveBannerOnCloseAd));
        // Calls the banner setup a second time, now with the remote chain and reload delay in
        // place of the null and 0.3 seconds that the base passed.
        Ads.Banners.UseAdMobAdaptiveBanner(Ids(RemoteKeys.AdmobAdaptiveBannerIdChain), reloadDelay);
        Ads.Banners.UseAdmobCollapsibleBanner(Ids(RemoteKeys.AdmobCollapsibleBannerIdChain), reloadDelay);
        Ads.NativeAds.LoadNativeAdConfig(Remote.Get<string>(RemoteKeys.NativeAdConfig));
    }

    static string[] Ids(string key) => Remote.Get<string>(key).Split(',');
}
