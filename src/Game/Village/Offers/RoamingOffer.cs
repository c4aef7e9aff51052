using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Toolkit.Animations;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Village;

/// <summary>Something that turns up at one of its places, and stays until the player takes it for a rewarded ad.</summary>
public abstract class RoamingOffer : OfferZone
{
    const float PopupHeight = 5;

    /// <summary>All that is seen of it. It is switched off while the offer is away.</summary>
    public required AnimationScale Body { get; init; }

    public required SceneObject panel { get; init; }

    public required Button claim { get; init; }

    public required IReadOnlyList<Vector3> spawnPoints { get; init; }

    public required BoolReference breakAdsRef { get; init; }

    /// <summary>The seconds of play that its clock must reach for it to appear.</summary>
    public float timeRegen { get; init; } = 300;

    public bool IsPresent => Body.Object.ActiveSelf;

    /// <summary>Its clock, while that runs.</summary>
    protected float? currentTimer { get; set; }

    protected override SceneObject Popup => panel;

    /// <summary>What analytics and the ad service know it by.</summary>
    protected abstract OfferNames Names { get; }

    /// <summary>Break ads are held off until the rewarded ad is about to show.</summary>
    public void ClaimReward()
    {
        breakAdsRef.Value = false;
        UiReport.Click(Names.Button, Names.ButtonScreen);
        AdsController.Instance.ShowRewardAds(Names.Placement, () => breakAdsRef.Value = true, Complete);
    }

    protected abstract void Grant();

    protected override void OnStart()
    {
        claim.Clicked += ClaimReward;
        SetPresent(false);
    }

    protected override void OnFrame()
    {
        currentTimer += GameTime.Delta;
        if (currentTimer >= timeRegen)
            Appear();
    }

    protected override void OnHeroArrived()
    {
        panel.Transform.Position = Transform.Position with { Y = PopupHeight };
        UiReport.Screen(Names.Screen, UiReport.AutoShow);
    }

    void Appear()
    {
        currentTimer = null;
        Transform.Position = Chance.Pick(spawnPoints);
        SetPresent(true);
        Body.Show();
        ParticleManagerSO.Instance.PlayPaticle(null, Transform.Position, default, EffectId.Puff);
    }

    void Complete()
    {
        breakAdsRef.Value = true;

        // However many ads were asked for, it is given once.
        if (!IsPresent)
            return;

        SetPresent(false);
        panel.SetActive(false);
        Grant();
    }

    void SetPresent(bool present)
    {
        Object.Require<Collider>().Enabled = present;
        Body.Object.SetActive(present);
    }

    protected sealed record OfferNames(string Screen, string Button, string ButtonScreen, string Placement);
}
