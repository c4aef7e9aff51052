using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>The ad that greets a launch or a return to the foreground, as long as it is fresh and nothing holds it off.</summary>
sealed class AppOpenAds : FullScreenAds
{
    const float ReloadDelay = 10;
    static readonly TimeSpan Freshness = TimeSpan.FromHours(2);

    DateTime loadTime;
    int locks;

    public AppOpenAds(AdsManager manager) : base(manager, AdFormat.AppOpen, "APP_OPEN", "app open") =>
        Placement = AdsManager.Placement_AppOpenAppOpen;

    public bool IsShowing { get; private set; }

    public bool IsHeldOff => IsShowing || locks != 0;

    protected override string UnitId => Manager.AdUnitIds.ApplovinAppOpen;

    protected override string MediationTryText => "try to load appopen: Applovin";

    protected override string MediationLoadedText => "app open loaed: Applovin !";

    public bool Show()
    {
        if (!IsLoaded || IsHeldOff || GameTime.UtcNow - loadTime >= Freshness)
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
    protected override void OnLoaded() => loadTime = GameTime.UtcNow;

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
}
