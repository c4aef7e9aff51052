using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Services;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Boot;

/// <summary>
/// Takes the last steps of a launch: counts it, hands the remote settings to the ad manager, gives the app-open ad its
/// chance, and opens the village. Every wait has an end, so the village opens whatever the services do.
/// </summary>
public sealed class InitAds : Component
{
    /// <summary>Logged once the village's first frame has been drawn.</summary>
    public const string VillageShownMessage = "[Boot] The village is on screen.";

    const float ServiceWait = 5;
    const float InterAfterRewardedCooldown = 20;
    const float FirstLaunchPause = 0.5f;
    const int AppOpenTries = 20;
    const float AppOpenRetryDelay = 0.25f;

    public required BoolReference ConfigDone { get; init; }

    public required FloatReference InterInterval { get; init; }

    public required FloatReference CollapInterval { get; init; }

    public required FloatReference CollabDelayTime { get; init; }

    public required BoolReference ReloadBanner { get; init; }

    /// <summary>The adaptive banner's unit ids, one to a line.</summary>
    public required StringReference BannerId { get; init; }

    /// <summary>The collapsible banner's unit ids, one to a line.</summary>
    public required StringReference CollabId { get; init; }

    public required FloatReference AdmobChainReloadDelayed { get; init; }

    public required TrackingAd AdTracking { get; init; }

    static AdsManager Ads => AdsManager.Instance;

    protected override void OnCreate() => EventManager.RegisterEvent(GameEvents.InitDone, Init);

    protected override void OnDisable() => EventManager.UnRegisterEvent(GameEvents.InitDone, Init);

    static AdResultEventData CreateAdPaidResult(AdRevenueRecord record) =>
        new(record.Format, record.AdUnitId, record.Placement, record.Revenue);

    static string[] Lines(StringReference text) =>
        text.Value.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    static IEnumerator<Wait> WaitForService(Func<bool> isReady)
    {
        var deadline = GameTime.RealNow + ServiceWait;
        while (!isReady() && GameTime.RealNow < deadline)
            yield return Wait.NextFrame;
    }

    static IEnumerator<Wait> ShowAppOpenAd()
    {
        yield return Wait.For(WaitForService(() => Ads.Initialized));
        if (DataManager.Player.SessionCount < 2)
        {
            yield return Wait.Seconds(FirstLaunchPause);
        }
        else
        {
            for (var tries = 0; tries < AppOpenTries && !Ads.ShowAppOpenAds(); tries++)
                yield return Wait.Seconds(AppOpenRetryDelay, Clock.Real);
        }
        LoadScene().Forget();
    }

    static async Task LoadScene()
    {
        await SceneManagerWrapper.Load(SceneNames.GamePlay);
        await Delay.Frame();
        Log.Info(VillageShownMessage);
    }

    void Init()
    {
        DataManager.Player.SessionCount = Amounts.Sum(DataManager.Player.SessionCount, 1);

        // Never removed: it outlives this scene. It comes first, since an app-open ad may pay within the next call.
        AdsManager.Events.OnAdsRevenueRecordedEvent += ForwardRevenue;
        StartRoutine(SetupConfig());
    }

    IEnumerator<Wait> SetupConfig()
    {
        yield return Wait.For(WaitForService(() => ConfigDone.Value));
        OnRemoteConfigFetched();
        yield return Wait.For(ShowAppOpenAd());
    }

    void OnRemoteConfigFetched()
    {
        Ads.SetInterAdsInterval(InterInterval.Value);
        Ads.SetInterAfterRewardCooldown(InterAfterRewardedCooldown);
        Ads.Banners.SetCollapsibleBannerShowDelayTime(CollabDelayTime.Value);
        Ads.Banners.SetCollapsibeBannerInterval(CollapInterval.Value);
        Ads.SetReloadAdmobAdaptiveBannerOnAdsClosed(ReloadBanner.Value);
        Ads.Banners.UseAdMobAdaptiveBanner(Lines(BannerId), AdmobChainReloadDelayed.Value);
        Ads.Banners.UseAdmobCollapsibleBanner(Lines(CollabId), AdmobChainReloadDelayed.Value);
    }

    void ForwardRevenue(AdRevenueRecord record)
    {
        var source = record.Mediation == AdRevenueRecord.FromMediation ? "applovin_max_sdk" : "admob_sdk";
        OutsideServices.Attribution.TrackAdRevenue(
            new AttributedRevenue(source, record.Revenue, record.Currency, record.Network, record.AdUnitId, record.Placement));
        AdTracking.LogAdPaid(CreateAdPaidResult(record));
    }
}
