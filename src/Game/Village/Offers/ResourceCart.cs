using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>A trader's cart. It comes a while after it is called, with a load that grows with the tower center.</summary>
public sealed class ResourceCart : RoamingOffer
{
    int rewardAmount;

    public required ResourceType resourceType { get; init; }

    /// <summary>Its entry in <see cref="configSO"/>.</summary>
    public required int id { get; init; }

    public required RewardConfigSO configSO { get; init; }

    public required Label rewardAmountTxt { get; init; }

    public int requiredTownhallLevel { get; init; } = 1;

    /// <summary>It is on its way, or here.</summary>
    public bool isProcess => IsPresent || currentTimer is not null;

    protected override OfferNames Names =>
        new($"scr_cart_reward_{resourceType}", $"btn_get_{resourceType}", "cart_reward_", $"reward_cart_{resourceType}");

    static int currentLevel => DataManager.Player.BuildingsData.TowerCenterLevel;

    public void ShowCart(ResourceType type)
    {
        if (type == resourceType && !isProcess && currentLevel >= requiredTownhallLevel)
            currentTimer = Chance.Range(250, 270);
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.RegisterEvent<ResourceType>(GameEvents.ShowCart, ShowCart);
    }

    protected override void OnDestroy() => EventManager.UnRegisterEvent<ResourceType>(GameEvents.ShowCart, ShowCart);

    protected override void OnHeroArrived()
    {
        rewardAmount = configSO.GetRewardByID(id)?.GetRewardByLevel(currentLevel - 1) ?? 0;
        rewardAmountTxt.Text = $"+{rewardAmount}";
        base.OnHeroArrived();
    }

    // The reward popup pays.
    protected override void Grant() =>
        EventManager.TriggerEvent(GameEvents.ShowRewardPopUp, new RewardEventData(resourceType, rewardAmount));
}
