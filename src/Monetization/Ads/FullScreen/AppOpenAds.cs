using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>The ad that greets a launch or a return to the foreground, as long as it is fresh and nothing holds it off.</summary>
sealed class AppOpenAds : FullScreenAds
{
    const float ReloadDelay = 10;
    static readonly TimeSpan Freshness = TimeSpan.FromHours(2);

    DateTime loadTime;
    int locks;
    bool isRenewing;

    public AppOpenAds(AdsManager manager) : base(manager, AdFormat.AppOpen, "APP_OPEN", "app open") =>
        Placement = AdsManager.Placement_AppOpenAppOpen;

    public bool IsShowing { get; private set; }

    public bool IsHeldOff => IsShowing || locks != 0;

    protected override string UnitId => Manager.AdUnitIds.ApplovinAppOpen;

    protected override string MediationTryText => "try to load appopen: Applovin";

    protected override string MediationLoadedText => "app open loaed: Applovin !";

    bool IsStale => GameTime.UtcNow - loadTime >= Freshness;

    /// <summary>Refuses a stale ad, and has a fresh one loaded in its place.</summary>
    public bool Show()
    {
        if (IsLoaded && IsStale)
        {
            Renew();
            return false;
        }
        if (!IsLoaded || IsHeldOff)
            return false;
        Present();
        return true;
    }

    public void Lock(float duration)
    {
        locks++;
        Manager.ExecuteDelay(() => locks--, duration);
    }

    // Unlike the other formats, this one never forgets its failures: its retries only ever grow rarer.
    protected override void OnLoaded() => (loadTime, isRenewing) = (GameTime.UtcNow, false);

    protected override void OnNetworkLoaded() { }

    protected override void OnDisplayed()
    {
        IsShowing = true;
        AdsManager.Events.RaiseAppOpenShown(Placement);
    }

    protected override void OnClosed()
    {
        Lock(AppOpenLockSeconds);
        IsShowing = false;
        Manager.ExecuteDelayRealtime(Load, ReloadDelay);
        AnnounceClosed();
        Placement = AdsManager.Placement_AppOpenAppPaused;
    }

    protected override void OnDisplayFailed()
    {
        Load();
        AnnounceClosed();
    }

    // The service keeps a stale ad ready, so nothing else would replace it. One load is enough: a failed one retries.
    void Renew()
    {
        if (isRenewing)
            return;
        isRenewing = true;
        Load();
    }
}
