/*
 * Carries a native ad from request to display, and renews it. LoadAd starts the Load routine on
 * the ad manager; it puts up the fallback, waits for the manager and any delay, then Request
 * obtains a handler. When that has loaded, OnAdLoaded shows the container and, once it is active,
 * Setup hands clicks to the colliders. OnFrame counts real time from the handler's impression and
 * calls LoadAd again when the refresh interval is over.
 */
using Hearthmarch.Monetization.Ads;

namespace Hearthmarch.Monetization.Native;

/// <summary>One native ad drawn in the game's own widgets, with fallback content until there is a real one.</summary>
public sealed class NativeAdView : Component
{
    const float ShortestRefresh = 10;

    Routine? loading;
    /// <summary>
    /// Set by the first load and not cleared, so a reload keeps the container up instead of going
    /// back to the fallback.
    /// </summary>
    bool isAdAssetsAvailable;
    bool isColliderUpdated;
    bool getPreloadedAd = true;
    bool isLoadDelayDue = true;
    float time;

    public string Key { get; set; } = "";

    public string Placement { get; set; } = "";

    public bool LoadOnAwake { get; init; } = true;

    public bool DisposeAdOnDestroyed { get; init; } = true;

    /// <summary>The real time before the first request.</summary>
    public float LoadDelayTime { get; set; }

    /// <summary>The panel that holds the elements.</summary>
    public SceneObject? Container { get; init; }

    public NativeAdElements Elements { get; init; } = new();

    public NativeAdViewSO? FallbackDataObject { get; init; }

    public NativeAdsHandler? AdsHandler { get; private set; }

    public bool IsAdLoaded => AdsHandler is { IsLoaded: true };

    public bool IsAdImpression => AdsHandler is { ImpressionRecorded: true };

    /// <summary>The load runs on the ad manager, so that it goes on while the view is inactive.</summary>
    public void LoadAd()
    {
        // A load still waiting is stopped, or both would go on to make a request.
        loading?.Stop();
        loading = AdsManager.Instance.StartRoutine(Load(AdsManager.Instance));
    }

    public void OnAdLoaded()
    {
        isAdAssetsAvailable = true;
        Container?.SetActive(true);
        // The destroyed test ends the wait for a view that goes before it is ever active.
        AdsManager.Instance.ExecuteWhen(() => IsDestroyed || (Container ?? Object).IsActive, Setup);
    }

    /// <summary>Lets clicks reach the real ad through its elements' colliders, in place of the fallback's button.</summary>
    public void Setup()
    {
        if (!isColliderUpdated)
            Elements.FitColliders();
        isColliderUpdated = true;
        Elements.ButtonCta?.Enabled = false;
    }

    public void SetupData(NativeAdData data) => Elements.SetupData(data);

    protected override void OnCreate()
    {
        if (LoadOnAwake)
            LoadAd();
    }

    protected override void OnFrame()
    {
        // Time counts only after an impression, so a reloaded ad needs its own before counting
        // resumes.
        if (AdsHandler is not { RefreshInterval: > ShortestRefresh, ImpressionRecorded: true } seen)
            return;
        time += GameTime.RealDelta;
        if (time <= seen.RefreshInterval)
            return;
        Log.Info($"reload ad {Key}");
        LoadAd();
        time = 0;
    }

    protected override void OnDestroy()
    {
        // The routine runs on the manager, so it would not end with this view.
        loading?.Stop();
        if (DisposeAdOnDestroyed)
            AdsHandler?.Dispose();
    }

    IEnumerator<Wait> Load(AdsManager manager)
    {
        if (FallbackDataObject is not null && !isAdAssetsAvailable)
            ShowFallback(FallbackDataObject.Data);
        else
            Container?.SetActive(isAdAssetsAvailable);

        while (!manager.Initialized)
            yield return Wait.NextFrame;
        if (isLoadDelayDue && LoadDelayTime > 0)
        {
            // Cleared before the wait, so a LoadAd that cuts the wait short makes its request
            // without a further delay.
            isLoadDelayDue = false;
            yield return Wait.Seconds(LoadDelayTime, Clock.Real);
        }
        Request(manager.NativeAds);
    }

    void Request(NativeAds ads)
    {
        // Only the first request looks for a preloaded ad, and one that has not loaded yet is
        // passed over for a fresh request.
        var preloaded = getPreloadedAd ? ads.RequestPreloadedNativeAd(Key, Placement) : null;
        getPreloadedAd = false;
        AdsHandler = preloaded is { IsLoaded: true } ? preloaded : ads.RequestNativeAd(Key, Placement);
        // A preloaded ad has loaded already, so its success is handled at once and not awaited.
        if (AdsHandler.IsLoaded)
            OnAdLoaded();
        else
            AdsHandler.OnLoadSucceeded = OnAdLoaded;
    }

    void ShowFallback(NativeAdData data)
    {
        SetupData(data);
        // Taken off first, since a load repeated before any ad has arrived comes here again, and
        // one click would then open the page twice.
        Elements.ButtonCta?.Clicked -= OpenFallbackPage;
        Elements.ButtonCta?.Clicked += OpenFallbackPage;
    }

    void OpenFallbackPage()
    {
        if (FallbackDataObject is { Url: not "" and var url })
            Browser.Open(url);
    }
}
