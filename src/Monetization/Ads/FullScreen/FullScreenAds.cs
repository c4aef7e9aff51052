/*
 * Loads and shows full-screen ads from two sources, and leaves what follows a load, a failure or a
 * close to its subclasses. Start subscribes to the mediation service and calls Load, which picks
 * the source from chain and shouldLoadFromNetwork. Results arrive in Receive or in a failure
 * handler, and the failure handlers schedule the next Load themselves. When a showing ends,
 * EndShowing points back to the chain and runs the subclass's hook, which has to ask for the next
 * ad. SetIdChain must precede Start if the first ad is to come from the network.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>
/// What the three full-screen formats share: keeping one ad loaded and hearing how its showing goes. Ads come from the
/// mediation service; with an id chain the sources alternate: the whole chain, the mediation service, the chain again.
/// </summary>
/// <param name="manager">Runs the delays.</param>
/// <param name="format">The format that the services are asked for.</param>
/// <param name="tag">The format's name in the log and in revenue records.</param>
/// <param name="noun">What the log calls one of its ads.</param>
abstract class FullScreenAds(AdsManager manager, AdFormat format, string tag, string noun)
{
    /// <summary>The game time for which no app-open ad follows another full-screen ad.</summary>
    protected const float AppOpenLockSeconds = 5;

    AdmobIdChain? chain;
    /// <summary>
    /// Cleared when the chain is exhausted; set again by a mediation failure or the end of a
    /// showing. Without a chain it has no effect.
    /// </summary>
    bool shouldLoadFromNetwork;
    INetworkAd? networkAd;
    Routine? delayedNetworkLoad;

    /// <summary>The placement of the ad last shown.</summary>
    public string Placement { get; set; } = "";

    public bool IsNetworkAdReady => networkAd is { CanShow: true };

    public bool IsLoaded => IsNetworkAdReady || Mediated.IsReady(UnitId);

    protected AdsManager Manager => manager;

    protected BackOff BackOff { get; } = new();

    /// <summary>The format's unit id with the mediation service.</summary>
    protected abstract string UnitId { get; }

    protected virtual string MediationTryText => $"try to load {noun}: Applovin";

    protected virtual string MediationLoadedText => $"{noun} loaded: Applovin";

    static IAdNetwork Network => OutsideServices.AdNetwork;

    IMediatedFullScreen Mediated => OutsideServices.Mediation.FullScreen(format);

    /// <summary>Listens to the mediation service and loads the first ad.</summary>
    public void Start()
    {
        // These handlers are not removed again, so Start is meant to run once per instance.
        Mediated.Loaded += (_, _) => Receive(MediationLoadedText);
        Mediated.LoadFailed += (_, _) => OnMediationLoadFailed();
        Mediated.Displayed += (_, _) => OnDisplayed();
        Mediated.DisplayFailed += (_, _) => EndShowing(OnDisplayFailed);
        Mediated.RewardReceived += (_, _) => OnRewardEarned(isMediated: true);
        Mediated.Hidden += (_, _) => EndShowing(OnClosed);
        Mediated.RevenuePaid += (_, info) => OnMediationPaid(info);
        Load();
    }

    public void Load()
    {
        if (chain is not null && shouldLoadFromNetwork)
            LoadFromNetwork(chain);
        else
            LoadFromMediation();
    }

    public void SetIdChain(string[]? ids, float reloadDelayed)
    {
        // Null or empty ids leave the present chain as it is. New ids take effect at the next
        // Load, since none is started here.
        if (ids is { Length: > 0 })
            (shouldLoadFromNetwork, chain) = (true, new AdmobIdChain(ids, reloadDelayed));
    }

    /// <summary>Shows the loaded ad, the network's before the mediation service's.</summary>
    protected void Present()
    {
        // The network reports a reward through this callback, the mediation service through
        // RewardReceived. The flag tells them apart, because RewardedAds delays a mediated reward.
        if (networkAd is { CanShow: true })
            networkAd.Show(OnMainThread(() => OnRewardEarned(isMediated: false)));
        else
            Mediated.Show(UnitId);
    }

    protected void LoadFromMediation()
    {
        Say(MediationTryText);
        Mediated.Load(UnitId);
        OnRequested();
    }

    protected void ResetChain() => chain?.Reset();

    /// <summary>
    /// EndShowing does not call this; a subclass does so from its own hooks, where the closing
    /// should be announced.
    /// </summary>
    protected void AnnounceClosed()
    {
        if (manager.ReloadAdmobAdaptiveBannerOnAdsClosed && manager.Banners.UsesAdmobBanner)
        {
            manager.Banners.LoadAdmobAdaptiveBannerAd();
            Log.Warning("reload admob adaptive banner on ads closed");
        }
        AdsManager.Events.RaiseClosed(format, Placement);
    }

    protected virtual string NetworkLoadedText(string id) => $"{noun} loaded: AdMob, {id}";

    protected virtual void OnRequested() { }

    protected virtual void OnLoaded() => BackOff.Reset();

    protected virtual void OnNetworkLoaded() => ResetChain();

    protected virtual void OnLoadFailed() { }

    protected virtual void RetryAfterMediationFailure() => Load();

    protected virtual void OnDisplayed() => manager.LockAppOpenAds(AppOpenLockSeconds);

    protected virtual void OnRewardEarned(bool isMediated) { }

    protected abstract void OnClosed();

    protected abstract void OnDisplayFailed();

    static Action OnMainThread(Action action) => () => Network.ExecuteOnMainThread(action);

    void OnMediationLoadFailed()
    {
        // Done before the retry is scheduled, so that Load begins with the chain again if there is
        // one. The waits run 2, 4, 8 seconds and so on up to 128, until a load resets them.
        ReturnToChain();
        var delay = BackOff.Fail();
        Say($"{noun} failed to load: Applovin, reload in {delay}");
        OnLoadFailed();
        manager.ExecuteDelayRealtime(RetryAfterMediationFailure, delay);
    }

    void OnMediationPaid(AdInfo? info)
    {
        if (info is not null)
            AdsManager.Events.RaiseRevenue(AdRevenueRecord.Of(info, Placement, tag));
        // An impression counts even when no info came with it; only the revenue record needs the
        // info.
        AdsManager.Events.RaiseImpression(format, Placement);
    }

    void LoadFromNetwork(AdmobIdChain ids)
    {
        var (id, network) = (ids.GetId(), Network);
        Say($"try to load {noun}: AdMob, {id}");
        // A retry still waiting would otherwise call Load later, and throw away the ad requested
        // now.
        delayedNetworkLoad?.Stop();
        networkAd?.Destroy();
        // From here until a new ad is held, IsLoaded depends on the mediation service alone.
        networkAd = null;
        OnRequested();
        network.Load(format, id, (ad, error) => network.ExecuteOnMainThread(() =>
        {
            // An error counts as a failure even if an ad came with it.
            if (ad is null || error is not null)
                OnNetworkLoadFailed(ids, id);
            else
                Hold(ad, id);
        }));
    }

    void Hold(INetworkAd ad, string id)
    {
        // Two requests can overlap; the later result then replaces the ad held from the earlier
        // one.
        networkAd?.Destroy();
        networkAd = ad;
        ad.Opened += OnDisplayed;
        ad.Closed += OnMainThread(() => EndShowing(OnClosed));
        ad.FailedToShow += _ => Network.ExecuteOnMainThread(() => EndShowing(OnDisplayFailed));
        ad.ImpressionRecorded += OnMainThread(() => AdsManager.Events.RaiseImpression(format, Placement));
        ad.Paid += value => AdsManager.Events.RaiseRevenue(AdRevenueRecord.Of(value, Placement, tag));
        // Runs before Receive, so the chain is back at its start by the time OnLoaded tells
        // listeners of the ad.
        OnNetworkLoaded();
        Receive(NetworkLoadedText(id));
    }

    void OnNetworkLoadFailed(AdmobIdChain ids, string id)
    {
        Say($"{noun} failed to load: AdMob, {id}");
        OnLoadFailed();
        // Asked before the chain moves, since the answer concerns the id that has just failed. An
        // exhausted chain hands the next Load to the mediation service.
        var isExhausted = ids.IsBottom();
        if (isExhausted)
        {
            shouldLoadFromNetwork = false;
            ids.Reset();
        }
        else
        {
            ids.Next();
        }
        // Seconds reads the back-off without counting a failure: 2 with none or one counted, 8
        // after three. Only mediation failures lengthen it.
        delayedNetworkLoad = manager.ExecuteDelayRealtime(Load, isExhausted ? BackOff.Seconds : ids.ReloadDelayed);
    }

    void Receive(string text)
    {
        Say(text);
        OnLoaded();
    }

    void EndShowing(Action then)
    {
        // Has to come before the hook, which may call Load at once and would otherwise still use
        // the old source.
        ReturnToChain();
        then();
    }

    void ReturnToChain()
    {
        shouldLoadFromNetwork = true;
        ResetChain();
    }

    void Say(string text) => Log.Warning($"{tag}: {text}");
}
