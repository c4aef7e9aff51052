using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>The banner half of the <see cref="AdsManager"/>: where banners sit, which are in use, and when they show.</summary>
public sealed class Banners
{
    readonly AdsManager manager;
    readonly AdmobBanner adaptive;
    readonly CollapsibleBanner collapsible;
    readonly MediationBanner mediated;
    BannerForm form = BannerForm.Landscape;
    IBannerView? heightProbe;
    int visibilityCount;

    internal Banners(AdsManager manager)
    {
        this.manager = manager;
        adaptive = new AdmobBanner(manager, "ADAPTIVE_BANNER") { Placement = AdsManager.Placement_BannerAdmobAdaptive };
        collapsible = new CollapsibleBanner(manager);
        mediated = new MediationBanner(manager);
    }

    /// <summary>Whether the ad network is asked with its test ids in place of the game's.</summary>
    public bool UsesAdmobTestId { get; private set; }

    internal bool UsesAdmobBanner => adaptive.IdChain is not null;

    internal AdPosition Position { get; private set; } = AdPosition.TopCenter;

    internal bool MayShow => GetBannerVisibility() && manager.AdsEnabled;

    /// <summary>The adaptive banner's height, measured on a view that is never loaded.</summary>
    public static float GetAdaptiveBannerHeightInPixels()
    {
        var banners = AdsManager.Instance.Banners;
        banners.heightProbe ??= banners.CreateView(OutsideServices.AdNetwork.TestBannerUnitId);
        return banners.heightProbe.SizeInPixels.Y;
    }

    public void UsePortraitBanner() => form = BannerForm.Portrait;

    public void UseLandscapeBanner() => form = BannerForm.Landscape;

    public void UseBottomBanner() => Position = AdPosition.BottomCenter;

    public void UseTopBanner() => Position = AdPosition.TopCenter;

    public void UseAdmobTestId(bool flag) => UsesAdmobTestId = flag;

    /// <summary>Sets the adaptive banner up and loads it. Without any ids it takes the default one.</summary>
    public void UseAdMobAdaptiveBanner(IEnumerable<string?>? admobAdaptiveBannerIds, float reloadDelayed)
    {
        adaptive.IdChain = ChainOf(admobAdaptiveBannerIds, manager.AdUnitIds.AdmobAdaptiveBannerDefault, reloadDelayed);
        adaptive.SetAsAdaptive();
        adaptive.Load();
    }

    public void LoadAdmobAdaptiveBannerAd() => adaptive.Load();

    /// <summary>Sets the collapsible banner up and loads it a little later. Without any ids it takes the default one.</summary>
    public void UseAdmobCollapsibleBanner(IEnumerable<string?>? admobCollapsibleBannerIds, float reloadDelayed) =>
        collapsible.SetUp(ChainOf(admobCollapsibleBannerIds, manager.AdUnitIds.AdmobCollapsibleBannerDefault, reloadDelayed));

    public void SetCollapsibleBannerShowDelayTime(float seconds) => collapsible.ShowDelay = seconds;

    public void SetCollapsibeBannerInterval(float seconds) => collapsible.Interval = seconds;

    /// <summary>False when ads are off, or the banner is showing or resting.</summary>
    public bool ShowCollapsibleBanner(string placement, float delayTime) => collapsible.Show(placement, delayTime);

    public void ShowCollapsibleBanner(string placement, Action? openningEvent, Action? closedEvent, float delayTime)
    {
        collapsible.SetCallbacks(openningEvent, closedEvent);
        collapsible.Show(placement, delayTime);
    }

    public bool IsShowingCollapsibleBanner() => collapsible.IsShowing;

    public void UseApplovinBanner() => mediated.Use();

    public void UpdateApplovinBannerAdVisibility() => mediated.ApplyVisibility();

    public float GetMaxBannerHeightInPixels(out bool bannerSizeReady)
    {
        bannerSizeReady = mediated.Height > 0;
        return mediated.Height;
    }

    public void ShowBanner() => SetBannerVisibility(true);

    public void HideBanner() => SetBannerVisibility(false);

    public bool GetBannerVisibility() => visibilityCount > 0;

    /// <summary>Counts up or down, without bound. Banners show while the count is above zero.</summary>
    public void SetBannerVisibility(bool visible)
    {
        visibilityCount += visible ? 1 : -1;
        if (mediated.IsInUse)
            mediated.ApplyVisibility();
        if (UsesAdmobBanner)
            adaptive.ApplyVisibility();
        AdsManager.Events.RaiseBannerVisibility(visibilityCount);
    }

    internal IBannerView CreateView(string unitId) => OutsideServices.AdNetwork.CreateBanner(unitId, form, Position);

    static AdmobIdChain ChainOf(IEnumerable<string?>? ids, string defaultId, float reloadDelayed) =>
        new((ids ?? []).OfType<string>().Where(id => id != "").DefaultIfEmpty(defaultId), reloadDelayed);
}
