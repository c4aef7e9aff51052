using ServiceFormat = Hearthmarch.Services.Ads.AdFormat;

namespace Velmo.Ad;

/// <summary>A full-screen unit whose ad pays the player who watches it.</summary>
public abstract class TAdRewardedVideo : TFullScreenAd
{
    Action<AdResult>? actionReceivedReward;

    public AdResultGameEvent? EventReceivedRewardResult { get; init; }

    public override string AdFormat => "rewarded";

    internal override ServiceFormat ServiceFormat => ServiceFormat.Rewarded;

    /// <summary>The reward is reported when it is earned; the show's outcome still comes with the close.</summary>
    public void Show(string placement, Action<AdResult>? onShowed, Action<AdResult>? onReceivedReward)
    {
        // A refused request must not take the reward of the ad that is playing.
        if (IsReady())
            actionReceivedReward = onReceivedReward;
        Show(placement, onShowed);
    }

    internal override void OnRewardEarned(string networkName)
    {
        var onReceivedReward = actionReceivedReward;
        actionReceivedReward = null;
        var result = Success(networkName) with { Placement = Placement };
        EventReceivedRewardResult?.Raise(result);
        onReceivedReward?.Invoke(result);
    }
}
