/*
 * Ties the curtain to the app-open ad events and feeds the native-ad configuration from the remote
 * settings. Creation lets the base set up ads first, then reaches OnAnalyticsReady, either
 * directly or through StartAnalytics. That step starts the remote fetch, and the end of the fetch
 * loads the configuration pool.
 */
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Monetization.RemoteConfig;

namespace Hearthmarch.Monetization.Samples;

/// <summary>The sample that draws a curtain behind app-open ads, and drives the native ads.</summary>
public sealed class GameFlow() : SampleDriver("inter_position", "reward_position", "reward_closed_succeeded")
{
    public const string PreloadedKey = "icon_a";

    public required LoadingView LoadingView { get; init; }

    public required SceneObject Scroll1 { get; init; }

    public required SceneObject Scroll2 { get; init; }

    /// <summary>In this sample the native overlay takes the collapsible banner's part.</summary>
    public override void ShowCollapsibleBannerAds() => NativeAdViewEngage.Instance.Show(null);

    public void ToggleScroll1() => Scroll1.SetActive(!Scroll1.ActiveSelf);

    public void ToggleScroll2() => Scroll2.SetActive(!Scroll2.ActiveSelf);

    protected override void OnCreate()
    {
        base.OnCreate();
        AdsManager.Events.OnAppOpenAdReadyToShow += OpenCurtain;
        AdsManager.Events.OnAppOpenAdClosed += CloseCurtain;
        // Where analytics is ready already, the handler is called directly and StartAnalytics is
        // left out.
        if (AnalyticsManager.Instance.IsReady())
            OnAnalyticsReady();
        else
            StartAnalytics();
        // Has to follow base.OnCreate, which shows the banner: opening the curtain hides it again.
        LoadingView.OpenAsStartLoading();
        Ads.NativeAds.PreLoadAdWithKey(PreloadedKey);
        NativeAdViewEngage.Instance.Initiate();
        NativeAdViewEngage.Instance.LoadAd();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdsManager.Events.OnAppOpenAdReadyToShow -= OpenCurtain;
        AdsManager.Events.OnAppOpenAdClosed -= CloseCurtain;
    }

    protected override void OnAnalyticsReady()
    {
        // Set before the fetch starts, so that its end finds the handler; the assignment replaces
        // handlers set earlier.
        Remote.OnFetchCompleted = OnRemoteConfigFetched;
        FetchAndIdentify();
    }

    /// <summary>
    /// Runs after a failed fetch too, and then reads the cached text or the built-in default.
    /// </summary>
    protected override void OnRemoteConfigFetched(bool succeeded) =>
        AdMobNativeAdConfigPool.Instance.LoadFrom(Remote.Get<string>(RemoteKeys.NativeAdConfig));

    void OpenCurtain(string placement)
    {
        // Opening again would clear StartLoading while the start curtain is still up.
        if (!LoadingView.IsShowing())
            LoadingView.Open();
    }

    void CloseCurtain(string placement)
    {
        // The start curtain closes itself after 0.75 seconds; without this check OnClose would be
        // invoked a second time.
        if (LoadingView.IsShowing())
            LoadingView.Close();
    }
}
