using Hearthmarch.Services;

namespace Velmo.Ad.AppLovin;

/// <summary>The mediation service, which has a medium rectangle but no collapsible banner.</summary>
public sealed class AdvertiserAppLovin : TAdvertiser
{
    protected override void StartService(Action completed)
    {
        OutsideServices.Mediation.Initialized += completed;
        OutsideServices.Mediation.Initialize();
    }

    protected override void InitOwnFormat(AdUnits selected) => InitIfSelected(Units.MRec, selected.MRec, Config.MrecId);
}
