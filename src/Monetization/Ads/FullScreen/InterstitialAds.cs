using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>The ad between two activities, and the pacing that keeps it rare. Its caller always hears how it ended.</summary>
sealed class InterstitialAds(AdsManager manager) : FullScreenAds(manager, AdFormat.Interstitial, "INTER", "inter")
{
    Action<InterAdCloseReason>? closeAction;
    bool isIntervalCompleted;

    protected override string UnitId => Manager.AdUnitIds.ApplovinInter;

    InterAdCloseReason? Refusal =>
        !IsLoaded ? InterAdCloseReason.Unloaded
        : !Manager.AdsEnabled ? InterAdCloseReason.None
        : !isIntervalCompleted ? InterAdCloseReason.Interval
        : null;

    public void Show(string placement, Action<InterAdCloseReason>? closed)
    {
        if (Refusal is { } reason)
        {
            closed?.Invoke(reason);
            return;
        }
        (Placement, closeAction, isIntervalCompleted) = (placement, closed, false);
        Present();
    }

    /// <summary>Refuses interstitials for that much real time. Of several waits that overlap, the first to end lets go.</summary>
    public void HoldFor(float seconds)
    {
        isIntervalCompleted = false;
        Manager.ExecuteDelayRealtime(() => isIntervalCompleted = true, seconds);
    }

    protected override string NetworkLoadedText(string id) => "inter loaded: AdMob";

    protected override void OnClosed()
    {
        Finish(InterAdCloseReason.ShowSucceeded);
        HoldFor(Manager.InterAdsInterval);
        AnnounceClosed();
    }

    protected override void OnDisplayFailed() => Finish(InterAdCloseReason.ShowFailed);

    void Finish(InterAdCloseReason reason)
    {
        Load();
        Interlocked.Exchange(ref closeAction, null)?.Invoke(reason);
    }
}
