/*
 * Connect makes the service's medium rectangle, and Load starts its refresh. After that the
 * service reloads it, and the unit only reports a failure.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Velmo.Ad.AppLovin;

/// <summary>The mediation service's medium rectangle.</summary>
public sealed class AppLovinAdMREC : TAdMREC
{
    public MRECPosition Position { get; init; } = MRECPosition.Centered;

    public override AdvertiserType AdvertiserType => AdvertiserType.Applovin;

    static IMediatedView View => OutsideServices.Mediation.Mrec;

    /// <summary>
    /// Goes by name, since the two enums number their members differently: CenterLeft is 4 in
    /// MRECPosition but 3 in AdPosition.
    /// </summary>
    public AdPosition ConvertMRECPosition() => ViewPositions.Convert(Position);

    public override void Load()
    {
        if (!AdDisabled.Value)
            View.StartAutoRefresh(AdUnitId);
    }

    public override bool IsReady() => !AdDisabled.Value && OutsideServices.Mediation.IsInitialized;

    protected override void Connect() => View.CreateFor(this, ConvertMRECPosition());

    protected override void SetViewShown(bool shown) => View.SetShown(AdUnitId, shown);
}
