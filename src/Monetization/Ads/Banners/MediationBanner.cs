/*
 * Creates the mediation service's banner once the manager is initialized, and keeps its visibility
 * in step with the game's. Use schedules Create, which subscribes to revenue, makes the view and
 * applies the visibility in force by then. Afterwards Banners calls ApplyVisibility whenever its
 * count changes, provided that IsInUse is set.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>The mediation service's own banner, which it loads and refreshes by itself.</summary>
sealed class MediationBanner(AdsManager manager)
{
    public bool IsInUse { get; private set; }

    /// <summary>In pixels; 0 until the banner has been made.</summary>
    public float Height { get; private set; }

    static IMediatedView View => OutsideServices.Mediation.Banner;

    string UnitId => manager.AdUnitIds.ApplovinBanner;

    public void Use()
    {
        if (IsInUse)
            return;
        // Set before the wait, so a second Use cannot queue another Create, which would subscribe
        // again and report revenue twice.
        IsInUse = true;
        manager.ExecuteWhen(() => manager.Initialized, Create);
    }

    public void ApplyVisibility()
    {
        // An app-open ad on screen hides the banner even while MayShow is true.
        var isVisible = manager.Banners.MayShow && !manager.IsShowingAppOpenAds();
        Log.Warning(isVisible ? "show applovin banner" : "hide applovin banner");
        if (isVisible)
            View.Show(UnitId);
        else
            View.Hide(UnitId);
    }

    static void OnRevenuePaid(string unitId, AdInfo? info)
    {
        if (info is not null)
            AdsManager.Events.RaiseRevenue(AdRevenueRecord.Of(info, placement: null, "BANNER"));
    }

    void Create()
    {
        View.RevenuePaid += OnRevenuePaid;
        Measure();
        View.Create(UnitId, manager.Banners.Position);
        View.SetExtraParameter(UnitId, "adaptive_banner", "true");
        ApplyVisibility();
        View.SetBackgroundColor(UnitId, Color.Black);
        Measure();
    }

    void Measure()
    {
        // Height times density gives pixels: 50 at density 3 becomes 150. Create measures twice,
        // so listeners hear of the size twice.
        Height = OutsideServices.Mediation.AdaptiveBannerHeight * OutsideServices.Mediation.ScreenDensity;
        AdsManager.Events.RaiseBannerResized(Height);
    }
}
