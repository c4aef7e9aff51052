/*
 * Each class pairs a full-screen kind with the ad network's source, which holds at most one loaded
 * ad for its unit.
 */
namespace Velmo.Ad.Admob;

public sealed class AdmobAdAppOpen : TAdAppOpen
{
    protected override IFullScreenSource CreateSource() => new NetworkSource(this);
}

public sealed class AdmobAdInterstitial : TAdInter
{
    protected override IFullScreenSource CreateSource() => new NetworkSource(this);
}

public sealed class AdmobAdRewardedVideo : TAdRewardedVideo
{
    protected override IFullScreenSource CreateSource() => new NetworkSource(this);
}
