/*
 * Holds the setup that the samples share, while a subclass supplies the placements and the steps
 * that differ. OnCreate prepares ads and banners, so a subclass calls it before its own work.
 * StartAnalytics leads to the subclass's OnAnalyticsReady, and from there FetchAndIdentify starts
 * the remote fetch. The fetch reaches OnRemoteConfigFetched only if the subclass has hooked that
 * to Remote.OnFetchCompleted first.
 */
using Hearthmarch.Engine.Storage;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Monetization.RemoteConfig;

namespace Hearthmarch.Monetization.Samples;

/// <summary>Shows how advertising, analytics and remote configuration are wired outside the game, on test ids.</summary>
public abstract class SampleDriver(string interPlacement, string rewardPlacement, string rewardedMessage) : Component
{
    const int FrameRate = 60;
    const float BannerReloadDelay = 0.3f;
    /// <summary>
    /// Changing this key would give an existing installation a new id.
    /// </summary>
    const string DeviceIdKey = "deviceId";

    protected static AdsManager Ads => AdsManager.Instance;

    protected static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public void ShowInterAds() => Ads.ShowInterAds(interPlacement, reason => Log.Warning($"inter_closed : {reason}"));

    public void ShowRewardAds() => Ads.ShowRewardAds(rewardPlacement, () => Log.Info(rewardedMessage));

    public abstract void ShowCollapsibleBannerAds();

    public void ShowBanner() => Ads.Banners.SetBannerVisibility(true);

    public void HideBanner() => Ads.Banners.SetBannerVisibility(false);

    protected abstract void OnRemoteConfigFetched(bool succeeded);

    protected override void OnCreate()
    {
        Run.Current.TargetFrameRate = FrameRate;
        Ads.Initialize();
        Ads.Banners.UsePortraitBanner();
        Ads.Banners.UseBottomBanner();

        // First, so that not even the first request goes out under a real id.
        Ads.Banners.UseAdmobTestId(true);
        Ads.Banners.UseAdMobAdaptiveBanner(null, BannerReloadDelay);
        Ads.Banners.UseAdmobCollapsibleBanner(null, BannerReloadDelay);
        ShowBanner();
        AdsManager.Events.OnAdsRevenueRecordedEvent += LogRevenue;
    }

    /// <summary>
    /// An override has to call this one, or the revenue handler stays subscribed.
    /// </summary>
    protected override void OnDestroy() => AdsManager.Events.OnAdsRevenueRecordedEvent -= LogRevenue;

    protected void StartAnalytics()
    {
        // Subscribed before Initialize, so that a notice raised during that call is not missed.
        AnalyticsManager.Instance.OnAnalyticsReady += OnAnalyticsReady;
        AnalyticsManager.Instance.Initialize();
    }

    protected abstract void OnAnalyticsReady();

    protected static void FetchAndIdentify()
    {
        // Loads the cached settings and starts the fetch without waiting for it, so the user id is
        // set whether or not the fetch succeeds.
        Remote.Initialize();
        AnalyticsManager.Instance.SetUserId(DeviceId());
    }

    /// <summary>
    /// Revenue is logged times 1000: 0.5 reads as 500.
    /// </summary>
    static void LogRevenue(AdRevenueRecord paid) =>
        Log.Warning($"Ad paid: {paid.Format}, {paid.Placement}, {paid.Placement}, {paid.Network}, {paid.Revenue * 1000}");

    // Made up once and kept, so that it tells nothing of the computer.
    static string DeviceId()
    {
        // The new GUID is only the fallback for a missing entry; saving the result makes later
        // calls return the same 32 hex digits.
        var id = KeyValueStore.Preferences.Load(DeviceIdKey, Guid.NewGuid().ToString("N"));
        KeyValueStore.Preferences.Save(DeviceIdKey, id);
        return id;
    }
}
