using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>A zone that offers a rewarded ad and gives nothing for it. The valley has none.</summary>
public sealed class RewardItem : OfferZone
{
    public ResourceType resourceType { get; init; }

    public required ResourceAdsController getRewardPopUp { get; init; }

    protected override SceneObject Popup => getRewardPopUp.Object;

    /// <summary>There is no reward to show.</summary>
    public void ShowReward() { }
}

/// <summary>The popup of a <see cref="RewardItem"/>.</summary>
public sealed class ResourceAdsController : Component
{
    public required Button get { get; init; }

    public void GetReward() => AdsController.Instance.ShowRewardAds("get_reward_", onShow: null, onComplete: () => { });

    protected override void OnCreate() => get.Clicked += GetReward;
}
