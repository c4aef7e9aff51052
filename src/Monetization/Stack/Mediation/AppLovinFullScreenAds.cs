/*
 * Each class ties one full-screen kind to the mediation service through its source, which
 * TFullScreenAd creates on first use and keeps.
 */
namespace Velmo.Ad.AppLovin;

public sealed class AppLovinAdAppOpen : TAdAppOpen
{
    protected override IFullScreenSource CreateSource() => new MediationSource(this);
}

public sealed class AppLovinAdInterstitial : TAdInter
{
    protected override IFullScreenSource CreateSource() => new MediationSource(this);
}

public sealed class AppLovinAdRewardedVideo : TAdRewardedVideo
{
    protected override IFullScreenSource CreateSource() => new MediationSource(this);
}
