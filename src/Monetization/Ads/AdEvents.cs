using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>What the ad manager announces, on the main thread. A text argument is the placement.</summary>
public sealed class AdEvents
{
    public event Action<AdRevenueRecord>? OnAdsRevenueRecordedEvent;

    /// <summary>An app-open ad has come on screen.</summary>
    public event Action<string>? OnAppOpenAdReadyToShow;

    /// <summary>An app-open ad has closed or failed to display.</summary>
    public event Action<string>? OnAppOpenAdClosed;

    public event Action<string>? OnInterstitialAdClosed;

    public event Action<string>? OnRewardedAdClosed;

    public event Action<string>? OnInterstitialAdRecordImpression;

    public event Action<string>? OnRewardedAdRecordImpression;

    /// <summary>True when a rewarded ad has loaded, false when one starts showing.</summary>
    public event Action<bool>? OnRewardedAdStateChanged;

    public event Action? OnRewardedAdsNotReadyCauseNoInternet;

    public event Action? OnRewardedAdsNotReadyCauseLoading;

    /// <summary>Carries the mediation banner's height in pixels.</summary>
    public event Action<float>? OnBannerResized;

    /// <summary>Carries the new visibility count.</summary>
    public event Action<int>? OnBannerVisibilityUpdated;

    internal void RaiseRevenue(AdRevenueRecord record) => OnAdsRevenueRecordedEvent?.Invoke(record);

    internal void RaiseAppOpenShown(string placement) => OnAppOpenAdReadyToShow?.Invoke(placement);

    internal void RaiseClosed(AdFormat format, string placement) =>
        Pick(format, OnAppOpenAdClosed, OnInterstitialAdClosed, OnRewardedAdClosed)?.Invoke(placement);

    internal void RaiseImpression(AdFormat format, string placement) =>
        Pick(format, null, OnInterstitialAdRecordImpression, OnRewardedAdRecordImpression)?.Invoke(placement);

    internal void RaiseRewardedState(bool isLoaded) => OnRewardedAdStateChanged?.Invoke(isLoaded);

    internal void RaiseRewardedNotReady(bool isOnline) =>
        (isOnline ? OnRewardedAdsNotReadyCauseLoading : OnRewardedAdsNotReadyCauseNoInternet)?.Invoke();

    internal void RaiseBannerResized(float height) => OnBannerResized?.Invoke(height);

    internal void RaiseBannerVisibility(int count) => OnBannerVisibilityUpdated?.Invoke(count);

    static Action<string>? Pick(AdFormat format, params ReadOnlySpan<Action<string>?> byFormat) => byFormat[(int)format];
}
