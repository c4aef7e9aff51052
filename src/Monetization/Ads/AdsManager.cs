using Hearthmarch.Monetization.Bridges;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Services;
using Hearthmarch.Toolkit.Singletons;
using Kovra.Common;

namespace Hearthmarch.Monetization.Ads;

/// <summary>
/// The single gateway to advertising. It starts the mediation service and the ad network, keeps one ad of each
/// full-screen format loaded, shows them under the pacing rules, and owns the <see cref="Banners"/> and the
/// <see cref="NativeAds"/>.
/// </summary>
public sealed class AdsManager : SGTMB<AdsManager>
{
    public const string Placement_AppOpenAppOpen = "app_open";
    public const string Placement_AppOpenAppPaused = "app_paused";
    public const string Placement_BannerAdmobAdaptive = "admob_adaptive";

    const float FirstInterstitialDelay = 25;

    static readonly RunLocal<AdEvents> RunEvents = new(() => new AdEvents());

    readonly AppOpenAds appOpen;
    readonly RewardedAds rewarded;
    bool isStarting;

    public AdsManager()
    {
        appOpen = new AppOpenAds(this);
        Interstitials = new InterstitialAds(this);
        rewarded = new RewardedAds(this);
        Banners = new Banners(this);
        NativeAds = new NativeAds(this);
    }

    public enum RewardedAdsRequestState { None, Requested, Succeeded, Failed }

    public static AdEvents Events => RunEvents.Value;

    public AdUnitIds AdUnitIds { get; init; } = new();

    public Banners Banners { get; }

    public NativeAds NativeAds { get; }

    /// <summary>Whether the mediation service is ready.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Whether the ad network is ready.</summary>
    public bool AdMobInitialized { get; private set; }

    /// <summary>Interstitials and banners show only while this holds; app-open and rewarded ads ignore it.</summary>
    public bool AdsEnabled { get; private set; } = true;

    /// <summary>The real time from an interstitial's close until the next may show.</summary>
    public float InterAdsInterval { get; private set; } = 25;

    /// <summary>The real time from a rewarded ad's close until an interstitial may show.</summary>
    public float InterAfterRewardedCooldown { get; private set; } = 15;

    public bool ReloadAdmobAdaptiveBannerOnAdsClosed { get; private set; }

    public RewardedAdsRequestState RewardedRequestState => rewarded.State;

    internal InterstitialAds Interstitials { get; }

    /// <summary>Starts both services. The callback hears each one's name and place in the order as it becomes ready.</summary>
    public void Initialize(Action<string, int>? onNetworkInitialized = null)
    {
        Log.Warning($"Ad Manager starts: {GameTime.RealNow:F2}");
        Interstitials.HoldFor(FirstInterstitialDelay);
        if (isStarting)
            return;
        isStarting = true;
        OutsideServices.Mediation.Initialized += () => OnMediationReady(onNetworkInitialized);
        OutsideServices.Mediation.Initialize();
    }

    /// <summary>Shows the held app-open ad if that is allowed, and says whether it did.</summary>
    public bool ShowAppOpenAds() => appOpen.Show();

    /// <summary>Calls back when the ad closes, or at once with the reason why none shows.</summary>
    public void ShowInterAds(string placement, Action<InterAdCloseReason>? closedEvent) =>
        Interstitials.Show(placement, closedEvent);

    /// <summary>Calls back once when the reward is earned, and never otherwise.</summary>
    public void ShowRewardAds(string placement, Action? succeededEvent) => rewarded.Show(placement, succeededEvent);

    public bool ShowAdmobAppOpenAd() => appOpen.IsNetworkAdReady && appOpen.Show();

    public void ShowAdmobInterstitialAd(string position, Action<InterAdCloseReason>? closeAction)
    {
        if (Interstitials.IsNetworkAdReady)
            Interstitials.Show(position, closeAction);
        else
            closeAction?.Invoke(InterAdCloseReason.Unloaded);
    }

    public bool IsAppOpenAdsAvailable() => AdsEnabled && !appOpen.IsHeldOff && appOpen.IsLoaded;

    public bool IsShowingAppOpenAds() => appOpen.IsShowing;

    /// <summary>Whether one is loaded, whatever the pacing says.</summary>
    public bool IsInterAdsAvailable() => Interstitials.IsLoaded;

    public bool IsRewardAdsAvailable() => rewarded.IsLoaded;

    public bool IsAdmobRewardedReady() => rewarded.IsNetworkAdReady;

    public void LoadAppOpenAd() => appOpen.Load();

    public void LoadInterAd() => Interstitials.Load();

    public void LoadRewardAd() => rewarded.Load();

    public void SetAdsEnabled(bool flag) => AdsEnabled = flag;

    public void SetInterAdsInterval(float seconds) => InterAdsInterval = seconds;

    public void SetInterAfterRewardCooldown(float seconds) => InterAfterRewardedCooldown = seconds;

    public void SetReloadAdmobAdaptiveBannerOnAdsClosed(bool flag) => ReloadAdmobAdaptiveBannerOnAdsClosed = flag;

    public void SetAdmobAppOpenIdChain(string[]? ids, float reloadDelayed) => appOpen.SetIdChain(ids, reloadDelayed);

    public void SetAdmobInterIdChain(string[]? ids, float reloadDelayed) => Interstitials.SetIdChain(ids, reloadDelayed);

    public void SetAdmobRewardIdChain(string[]? ids, float reloadDelayed) => rewarded.SetIdChain(ids, reloadDelayed);

    /// <summary>Refuses app-open ads for that much game time. Locks overlap.</summary>
    public void LockAppOpenAds(float duration) => appOpen.Lock(duration);

    /// <summary>Has the mediation plugin make its medium rectangle, hidden.</summary>
    public void UseApplovinMrec()
    {
        ApplovinMaxUtils.Initiate();
        ApplovinMaxUtils.CreateMrec(AdUnitIds.ApplovinMrec);
    }

    public void ShowMrec() => ApplovinMaxUtils.ShowMrec();

    public void HideMrec() => ApplovinMaxUtils.HideMrec();

    /// <summary>In pixels, from the screen's top left.</summary>
    public void UpdateMrecPositionAndSize(float width, float height, float left, float top) =>
        ApplovinMaxUtils.UpdateMrec(width, height, left, top);

    public void UpdateMrecScale(float scale) => ApplovinMaxUtils.UpdateMrecScale(scale);

    public Routine ExecuteDelay(Action? action, float delay) => StartRoutine(DelayCallMaster.WaitAndDoIE(delay, action));

    public Routine ExecuteDelayRealtime(Action? action, float delay) =>
        StartRoutine(DelayCallMaster.WaitAndDoIE(delay, action, isUsingUnscaleTime: true));

    /// <summary>Calls as soon as the ad network is ready: at once if it is.</summary>
    public void ExecuteOnAdMobReady(Action? action) => ExecuteWhen(() => AdMobInitialized, action);

    internal void ExecuteWhen(Func<bool> condition, Action? action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (!condition())
                yield return Wait.Until(condition);
            action?.Invoke();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            appOpen.Placement = Placement_AppOpenAppPaused;
        else
            ShowAppOpenAds();
    }

    void OnMediationReady(Action<string, int>? onNetworkInitialized)
    {
        if (Initialized)
            return;
        Log.Warning($"MAX SDK Initialized: {GameTime.RealNow:F2}");
        Initialized = true;
        foreach (var format in new FullScreenAds[] { appOpen, rewarded, Interstitials })
            format.Start();
        var network = OutsideServices.AdNetwork;
        network.Initialize(() => network.ExecuteOnMainThread(() => OnNetworkReady(onNetworkInitialized)));
        onNetworkInitialized?.Invoke(AdRevenueRecord.FromMediation, 1);
    }

    void OnNetworkReady(Action<string, int>? onNetworkInitialized)
    {
        AdMobInitialized = true;
        Log.Warning($"Admob SDK initialized: {GameTime.RealNow:F2}");
        onNetworkInitialized?.Invoke(AdRevenueRecord.FromNetwork, 2);
        Log.Warning($"Ad network version: {OutsideServices.AdNetwork.Version}");
    }
}
