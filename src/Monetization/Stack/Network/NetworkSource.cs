using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Velmo.Ad.Admob;

/// <summary>
/// Full-screen ads from the ad network: a fresh object for each show. The network calls back on any thread, so each
/// callback is handed to the main one.
/// </summary>
sealed class NetworkSource(TFullScreenAd unit) : IFullScreenSource
{
    readonly IAdNetwork network = OutsideServices.AdNetwork;
    INetworkAd? ad;

    public AdvertiserType AdvertiserType => AdvertiserType.Admob;

    public bool HasAd => ad?.CanShow == true;

    // The notifications come with each ad.
    public void Connect() { }

    public void Load()
    {
        ad?.Destroy();
        ad = null;
        network.Load(unit.ServiceFormat, unit.AdUnitId, (loaded, error) => Post(() => Receive(loaded, error)));
    }

    public void Show() => ad?.Show(() => Post(() => unit.OnRewardEarned(AdvertiserAdmob.NetworkName)));

    void Receive(INetworkAd? loaded, AdError? error)
    {
        if (loaded is null || error is not null)
        {
            unit.RetryLoad(error?.Code.ToString(), error?.Message);
            return;
        }

        // Before the report, whose listener may show the ad at once.
        ad = loaded;
        ad.Paid += value => Post(() => unit.OnAdPaid((float)value.Amount, AdvertiserAdmob.NetworkName));
        ad.Closed += () => Post(() => unit.OnClosed(AdvertiserAdmob.NetworkName));
        ad.FailedToShow += failure => Post(() => unit.OnFailedToShow($"{failure.Code}", failure.Message));
        unit.OnLoaded(networkName: null);
    }

    void Post(Action step) => network.ExecuteOnMainThread(step);
}
