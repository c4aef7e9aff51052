using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>One banner slot of the ad network. It walks its id chain on failures, then starts over after a back-off.</summary>
sealed class AdmobBanner(AdsManager manager, string format)
{
    readonly BackOff backOff = new();
    IBannerView? bannerView;
    bool loadAsCollapsible;
    bool reloadIfNotCollapsible;

    public AdmobIdChain? IdChain { get; set; }

    /// <summary>The placement reported with the slot's revenue.</summary>
    public string? Placement { get; set; }

    public Action? OnAdOpen { get; set; }

    public Action? OnAdClose { get; set; }

    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsCollapsible => IsLoaded && bannerView is { IsCollapsible: true };

    public void SetAsAdaptive() => (loadAsCollapsible, reloadIfNotCollapsible) = (false, false);

    /// <summary>A collapsible slot loads hidden, and hides and reloads when the player closes it.</summary>
    public void SetAsCollapsible(bool reloadIfNotCollapsible) =>
        (loadAsCollapsible, this.reloadIfNotCollapsible) = (true, reloadIfNotCollapsible);

    /// <summary>Replaces the view with a new one and loads it. A slot that has no ids yet does nothing.</summary>
    public void Load()
    {
        if (IdChain is null)
            return;
        IsShowing = false;
        DestroyBannerAd();
        var network = OutsideServices.AdNetwork;
        if (manager.Banners.UsesAdmobTestId)
            IdChain = new AdmobIdChain(network.TestBannerUnitId);

        var chain = IdChain;
        var view = bannerView = manager.Banners.CreateView(chain.GetId());
        view.Loaded += () => HandOver(() => OnLoaded(chain));
        view.LoadFailed += _ => HandOver(() => OnLoadFailed(chain));
        view.Opened += () => OnAdOpen?.Invoke();
        view.Closed += OnClosed;
        view.Paid += value => AdsManager.Events.RaiseRevenue(AdRevenueRecord.Of(value, Placement, format));
        if (loadAsCollapsible)
            view.Hide();
        view.Load(loadAsCollapsible ? CollapsibleExtras() : null);

        // The view may be replaced before its result reaches the main thread.
        void HandOver(Action step) => network.ExecuteOnMainThread(() =>
        {
            if (view == bannerView)
                step();
        });
    }

    public void Show()
    {
        IsShowing = true;
        bannerView?.Show();
    }

    public void Hide()
    {
        IsShowing = false;
        bannerView?.Hide();
    }

    public void ApplyVisibility()
    {
        if (manager.Banners.MayShow)
            Show();
        else
            Hide();
    }

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        (bannerView, IsLoaded) = (null, false);
    }

    Dictionary<string, string> CollapsibleExtras() => new()
    {
        [IBannerView.CollapsibleExtra] = manager.Banners.Position == AdPosition.BottomCenter ? "bottom" : "top",
        ["collapsible_request_id"] = $"{(long)(GameTime.RealNow * 1000)}",
    };

    void OnLoaded(AdmobIdChain chain)
    {
        IsLoaded = true;
        chain.Reset();
        backOff.Reset();
        if (!loadAsCollapsible)
            ApplyVisibility();
        else if (!IsCollapsible && reloadIfNotCollapsible)
            Load();
    }

    void OnLoadFailed(AdmobIdChain chain)
    {
        IsLoaded = false;
        var isExhausted = chain.IsBottom();
        if (isExhausted)
            chain.Reset();
        else
            chain.Next();
        manager.ExecuteDelayRealtime(Load, isExhausted ? backOff.Fail() : chain.ReloadDelayed);
    }

    void OnClosed()
    {
        IsLoaded = false;
        if (loadAsCollapsible)
        {
            Hide();
            Load();
        }
        OnAdClose?.Invoke();
    }
}
