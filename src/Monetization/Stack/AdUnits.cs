namespace Velmo.Ad;

/// <summary>One ad unit of each format, any of which may be absent: those of a service, or those selected for use.</summary>
public sealed record AdUnits
{
    public TAdAppOpen? AppOpen { get; init; }

    public TAdInter? Interstitial { get; init; }

    public TAdBanner? Banner { get; init; }

    public TAdBanner? CollapsibleBanner { get; init; }

    public TAdMREC? MRec { get; init; }

    public TAdRewardedVideo? RewardedVideo { get; init; }
}
