using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Monetization.Ads;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Ads;

/// <summary>The interstitial that breaks into the village now and then, after a countdown, and pays some gold.</summary>
public sealed class BreakAds
{
    public const string Placement = "inter_ads_loop";
    public const int Gold = 20;

    const float PollSeconds = 1;

    public required BreakAdsPanel Panel { get; init; }

    /// <summary>False while a popup holds the breaks off.</summary>
    public required BoolReference BreakAdsRef { get; init; }

    /// <summary>True while the village view is live; no break interrupts a battle.</summary>
    public required BoolReference IsPve { get; init; }

    /// <summary>The game time before each try.</summary>
    public required FloatReference TimeInterLoop { get; init; }

    /// <summary>The quest from which there are breaks.</summary>
    public required IntReference InterConfigShow { get; init; }

    /// <summary>The game time after a rewarded ad in which there is no break.</summary>
    public float InterAfterRewardCooldown { get; init; } = 30;

    bool IsPossible => BreakAdsRef.Value && AdsManager.Instance.IsInterAdsAvailable();

    internal IEnumerator<Wait> Loop(AdsController gate)
    {
        if (gate.IsTest.Value)
            yield break;
        yield return Wait.Until(() => DataManager.Player.QuestData.CurrentQuest >= InterConfigShow.Value);
        yield return Wait.Seconds(gate.TimerStartDelay.Value);
        while (!gate.IsTest.Value)
        {
            if (!IsPossible)
            {
                yield return Wait.Seconds(PollSeconds);
                continue;
            }
            yield return Wait.Seconds(TimeInterLoop.Value);
            if (!IsPossible)
                continue;
            if (IsCoolingDown(gate))
                yield return Wait.Seconds(PollSeconds);
            else if (IsPve.Value)
                Announce(gate);
        }
    }

    internal void Announce(AdsController gate)
    {
        if (gate.IsTest.Value)
            return;
        UiReport.Screen(Placement, UiReport.AutoShow);
        Panel.CountDown(() =>
        {
            if (IsPve.Value && !IsCoolingDown(gate))
                gate.ShowInterAds(Placement, PayGold);
        });
    }

    static void PayGold() => DataManager.Player.CurrencyData.AddCurrencyAmount(ResourceType.Gold, Gold);

    bool IsCoolingDown(AdsController gate) => GameTime.Now - gate.LastRewardClosedTime < InterAfterRewardCooldown;
}
