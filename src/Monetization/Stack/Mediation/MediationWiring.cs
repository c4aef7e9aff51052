using Hearthmarch.Services.Ads;

namespace Velmo.Ad.AppLovin;

/// <summary>What the units of the mediation service share, whatever their kind.</summary>
static class MediationWiring
{
    /// <summary>Passes a format's loads and revenue on to a unit. A failure is its code's name and its message.</summary>
    public static void ReportTo(this IMediatedAds ads, TAd unit, Action<string, string> onLoadFailed)
    {
        ads.Loaded += (_, info) => unit.OnLoaded(info.NetworkName);
        ads.LoadFailed += (_, error) => onLoadFailed($"{error.Code}", error.Message);
        ads.RevenuePaid += (_, info) =>
        {
            if (info is not null)
                unit.OnAdPaid((float)info.Revenue, info.NetworkName);
        };
    }

    /// <summary>Makes a unit's view. It never retries, since the service keeps refreshing it.</summary>
    public static void CreateFor(this IMediatedView view, TControllableAd unit, AdPosition position)
    {
        view.ReportTo(unit, unit.OnLoadFailed);
        view.Create(unit.AdUnitId, position);

        // Its owner may have asked for it before the service was up.
        unit.ShowByOther();
    }

    public static void SetShown(this IMediatedView view, string unitId, bool shown)
    {
        if (shown)
            view.Show(unitId);
        else
            view.Hide(unitId);
    }
}
