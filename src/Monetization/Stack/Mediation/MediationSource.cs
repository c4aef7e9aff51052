/*
 * Turns the service's notifications for one format into the steps of a unit's load and show cycle,
 * and passes the unit's own requests on under its id.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Velmo.Ad.AppLovin;

/// <summary>Full-screen ads from the mediation service, which holds them itself and notifies by format.</summary>
sealed class MediationSource(TFullScreenAd unit) : IFullScreenSource
{
    public AdvertiserType AdvertiserType => AdvertiserType.Applovin;

    public bool HasAd => OutsideServices.Mediation.IsInitialized && Ads.IsReady(unit.AdUnitId);

    IMediatedFullScreen Ads => OutsideServices.Mediation.FullScreen(unit.ServiceFormat);

    public void Connect()
    {
        // RetryLoad both reports the failure and schedules the next load, which a view leaves to
        // the service.
        Ads.ReportTo(unit, unit.RetryLoad);
        // This or DisplayFailed ends the show, and the unit then loads its next ad.
        Ads.Hidden += (_, info) => unit.OnClosed(info.NetworkName);
        Ads.DisplayFailed += (_, error) => unit.OnFailedToShow($"{error.Code}", error.Message);
        Ads.RewardReceived += (_, info) => unit.OnRewardEarned(info.NetworkName);
    }

    public void Load()
    {
        if (!unit.AdDisabled.Value)
            Ads.Load(unit.AdUnitId);
    }

    public void Show() => Ads.Show(unit.AdUnitId);
}
