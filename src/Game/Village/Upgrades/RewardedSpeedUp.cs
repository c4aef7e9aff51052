using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>Finishes a running upgrade for a rewarded ad.</summary>
static class RewardedSpeedUp
{
    /// <param name="placementName">What the ad's placement calls the building; its type unless given.</param>
    public static void Request(BuildingData building, string? placementName = null) => AdsController.Instance.ShowRewardAds(
        $"speedUp_upgrade_{placementName ?? building.Type.ToString()}", onShow: null, () => UpgradeManagerSO.SpeedUp(building));
}
