/*
 * Fixes the format name that each kind puts in its results and, for the full-screen kinds, the
 * service format that their source asks for.
 */
using ServiceFormat = Hearthmarch.Services.Ads.AdFormat;

namespace Velmo.Ad;

public abstract class TAdAppOpen : TFullScreenAd
{
    public override string AdFormat => "app_open";

    /// <summary>
    /// MediationSource picks its set of events by this value, and NetworkSource passes it with each
    /// load.
    /// </summary>
    internal override ServiceFormat ServiceFormat => ServiceFormat.AppOpen;
}

public abstract class TAdInter : TFullScreenAd
{
    public override string AdFormat => "inter";

    internal override ServiceFormat ServiceFormat => ServiceFormat.Interstitial;
}

public abstract class TAdBanner : TControllableAd
{
    public override string AdFormat => "banner";
}

/// <summary>The medium rectangle, 300 by 250.</summary>
public abstract class TAdMREC : TControllableAd
{
    public override string AdFormat => "mrec";
}
