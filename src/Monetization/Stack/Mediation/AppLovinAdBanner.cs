/*
 * Once the unit has an id, Connect makes the service's view and Load starts its refresh. The
 * service then reloads the banner by itself, and each load report, good or failed, updates
 * BannerSize.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using Velmo.SharedAssets;

namespace Velmo.Ad.AppLovin;

/// <summary>The mediation service's banner.</summary>
public sealed class AppLovinAdBanner : TAdBanner
{
    /// <summary>Given no width and the height in pixels before each load report.</summary>
    public Vector2Reference BannerSize { get; init; } = new();

    public BannerPosition Position { get; init; } = BannerPosition.BottomCenter;

    public override AdvertiserType AdvertiserType => AdvertiserType.Applovin;

    static IMediatedView View => OutsideServices.Mediation.Banner;

    public override void Load()
    {
        if (AdDisabled.Value)
            return;
        View.SetBackgroundColor(AdUnitId, Color.Black);
        View.StartAutoRefresh(AdUnitId);
    }

    public override bool IsReady() => !AdDisabled.Value && OutsideServices.Mediation.IsInitialized;

    protected override void Connect()
    {
        // Subscribed before CreateFor adds the unit's own handlers, so BannerSize is already
        // current when listeners hear the load result.
        View.Loaded += (_, _) => Measure();
        View.LoadFailed += (_, _) => Measure();
        View.CreateFor(this, ViewPositions.Convert(Position));
    }

    protected override void SetViewShown(bool shown) => View.SetShown(AdUnitId, shown);

    /// <summary>
    /// A height of 50 units at a density of 3 gives (0, 150).
    /// </summary>
    void Measure() => BannerSize.Value = new(0, OutsideServices.Mediation.AdaptiveBannerHeight * Screen.Density);
}
