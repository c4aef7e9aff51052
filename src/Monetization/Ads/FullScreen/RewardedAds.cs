using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using static Hearthmarch.Monetization.Ads.AdsManager;

namespace Hearthmarch.Monetization.Ads;

/// <summary>The ad that the player asks for. No pacing applies, and its caller hears only of an earned reward, once.</summary>
sealed class RewardedAds(AdsManager manager) : FullScreenAds(manager, AdFormat.Rewarded, "REWARD", "reward")
{
    const float MediatedRewardDelay = 0.25f;

    Action? succeededAction;

    public RewardedAdsRequestState State { get; private set; }

    protected override string UnitId => Manager.AdUnitIds.ApplovinReward;

    public void Show(string placement, Action? succeeded)
    {
        if (!IsLoaded)
        {
            Events.RaiseRewardedNotReady(OutsideServices.IsReachable);
            return;
        }
        (Placement, succeededAction) = (placement, succeeded);
        Present();
        Events.RaiseRewardedState(isLoaded: false);
    }

    protected override void OnRequested() => State = RewardedAdsRequestState.Requested;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        State = RewardedAdsRequestState.Succeeded;
        Events.RaiseRewardedState(isLoaded: true);
    }

    protected override void OnLoadFailed() => State = RewardedAdsRequestState.Failed;

    protected override void RetryAfterMediationFailure() => LoadFromMediation();

    protected override void OnRewardEarned(bool isMediated)
    {
        // Taken now, so that a request made during the delay cannot be paid with this ad's reward.
        var grant = Interlocked.Exchange(ref succeededAction, null);
        if (isMediated)
            Manager.ExecuteDelayRealtime(grant, MediatedRewardDelay);
        else
            grant?.Invoke();
    }

    protected override void OnClosed()
    {
        Load();
        Manager.Interstitials.HoldFor(Manager.InterAfterRewardedCooldown);
        AnnounceClosed();
    }

    protected override void OnDisplayFailed() => Load();
}
