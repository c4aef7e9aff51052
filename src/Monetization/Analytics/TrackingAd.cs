namespace Hearthmarch.Monetization.Analytics;

/// <summary>What one ad paid, in the ad service's currency.</summary>
public sealed record AdResultEventData(string AdFormat, string AdUnitId, string? Placement, double Revenue);

/// <summary>Reports ad revenue.</summary>
public sealed class TrackingAd : TTracking
{
    public void LogAdPaid(AdResultEventData result) => LogEvent(
        "ad_paid",
        new("ad_format", result.AdFormat),
        new("ad_unit_id", result.AdUnitId),
        new("position", result.Placement),
        new("value", result.Revenue),
        new("currency", "USD"));
}
