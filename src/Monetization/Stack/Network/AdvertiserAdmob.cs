using Hearthmarch.Services;

namespace Velmo.Ad.Admob;

/// <summary>The ad network, which has a collapsible banner but no medium rectangle.</summary>
public sealed class AdvertiserAdmob : TAdvertiser
{
    /// <summary>The network name in the reports of its units.</summary>
    public const string NetworkName = "AdMob";

    protected override void StartService(Action completed)
    {
        var network = OutsideServices.AdNetwork;
        network.Initialize(() => network.ExecuteOnMainThread(completed));
    }

    protected override void InitOwnFormat(AdUnits selected) =>
        InitIfSelected(Units.CollapsibleBanner, selected.CollapsibleBanner, Config.CollapsibleBannerId);
}
