using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;
using Hearthmarch.Toolkit.Scenes;
using Hearthmarch.Toolkit.Singletons;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Ads;

/// <summary>The game's only gate to advertising. It also runs the break ads and the timer of the resource carts.</summary>
public sealed class AdsController : Component
{
    const float RewardedAdWait = 2;
    const float NoInternetSeconds = 1;

    // The first carts come early, after the rest of a cycle that counts as mostly over.
    const float CartHeadStart = 100;

    static readonly InstanceSlot<AdsController> Slot = new();

    bool isCheckingAds;

    public static bool HasInstance => Slot.Value is not null;

    /// <summary>The village's gate; ask <see cref="HasInstance"/> where the village may not be open.</summary>
    public static AdsController Instance => Slot.Value ?? throw new InvalidOperationException("The village is not open.");

    /// <summary>While true no ad is asked for, and every request completes at once.</summary>
    public required BoolReference IsTest { get; init; }

    public required BreakAds BreakAds { get; init; }

    /// <summary>The game time before the first break, and before each cart cycle.</summary>
    public required FloatReference TimerStartDelay { get; init; }

    public required IReadOnlyList<ResourceType> CartSpawnTypes { get; init; }

    public float CartSpawnTime { get; init; } = 120;

    /// <summary>The game time at which the last rewarded ad that needed no wait paid out.</summary>
    public double LastRewardClosedTime { get; private set; }

    static AdsManager Ads => AdsManager.Instance;

    /// <summary>Asks for a rewarded ad. A request made while another still waits for its ad is ignored.</summary>
    /// <param name="placement">What the revenue is reported under.</param>
    /// <param name="onShow">Runs just before the ad shows.</param>
    /// <param name="onComplete">Runs only when the reward has been earned.</param>
    public void ShowRewardAds(string placement, Action? onShow, Action? onComplete)
    {
        if (IsTest.Value)
            onComplete?.Invoke();
        else if (!isCheckingAds)
            StartRoutine(RequestReward(placement, onShow, onComplete));
    }

    /// <summary>Asks for an interstitial. The callback always runs, whether or not one shows.</summary>
    public void ShowInterAds(string placement, Action? onComplete, bool isLoopInter = false)
    {
        if (IsTest.Value)
            onComplete?.Invoke();
        else
            Ads.ShowInterAds(placement, _ => onComplete?.Invoke());
    }

    public void ShowBanner()
    {
        if (!IsTest.Value)
            Ads.Banners.ShowBanner();
    }

    public void ShowCollabsible(string placement)
    {
        if (!IsTest.Value)
            Ads.Banners.ShowCollapsibleBanner($"collapsible_banner_{placement}", null, null, delayTime: 0);
    }

    /// <summary>Announces a break now.</summary>
    public void ShowInterLoop() => BreakAds.Announce(this);

    public void BreakAdsHandle(bool isActive) => BreakAds.BreakAdsRef.Value = isActive;

    public void SpawnCart()
    {
        foreach (var type in CartSpawnTypes)
            EventManager.TriggerEvent(GameEvents.ShowCart, type);
    }

    public void AdsNotReadyShow() => SceneManagerWrapper.Add(SceneNames.AdsNotReady).Forget();

    public void AdsNotReadyClose() => SceneManagerWrapper.Close(SceneNames.AdsNotReady).Forget();

    public void ShowNoInternetMessage() => SceneManagerWrapper.Add(SceneNames.CheckInternet).Forget();

    public void CloseNoInternetMessage() => SceneManagerWrapper.Close(SceneNames.CheckInternet).Forget();

    protected override void OnCreate()
    {
        Slot.Value ??= this;
        BreakAdsHandle(true);
    }

    protected override void OnStart()
    {
        StartRoutine(BreakAds.Loop(this));
        StartRoutine(BringCarts());
        EventManager.RegisterEvent<bool>(GameEvents.OnChangeBreakAds, BreakAdsHandle);
    }

    protected override void OnDestroy() => EventManager.UnRegisterEvent<bool>(GameEvents.OnChangeBreakAds, BreakAdsHandle);

    IEnumerator<Wait> BringCarts()
    {
        for (var cycle = MathF.Max(CartSpawnTime - CartHeadStart, 0); ; cycle = CartSpawnTime)
        {
            yield return Wait.Seconds(MathF.Max(TimerStartDelay.Value, 0) + MathF.Ceiling(cycle));
            SpawnCart();
        }
    }

    IEnumerator<Wait> RequestReward(string placement, Action? onShow, Action? onComplete)
    {
        var mustWait = OutsideServices.IsReachable && !Ads.IsRewardAdsAvailable();
        if (mustWait)
        {
            isCheckingAds = true;
            AdsNotReadyShow();
            var deadline = GameTime.Now + RewardedAdWait;
            yield return Wait.Until(() => Ads.IsRewardAdsAvailable() || !OutsideServices.IsReachable || GameTime.Now >= deadline);
            AdsNotReadyClose();
        }
        if (!OutsideServices.IsReachable)
        {
            isCheckingAds = true;
            ShowNoInternetMessage();
            yield return Wait.Seconds(NoInternetSeconds);
            CloseNoInternetMessage();
            isCheckingAds = false;
            yield break;
        }

        isCheckingAds = false;
        if (!Ads.IsRewardAdsAvailable())
            yield break;
        onShow?.Invoke();
        Ads.ShowRewardAds(placement, () => OnRewarded(mustWait, onComplete));
    }

    void OnRewarded(bool hadToWait, Action? onComplete)
    {
        AdsNotReadyClose();
        if (hadToWait)
            Log.Warning("reward_closed_succeeded");
        else
            LastRewardClosedTime = GameTime.Now;
        onComplete?.Invoke();
    }
}
