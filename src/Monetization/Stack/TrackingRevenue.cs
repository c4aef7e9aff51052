namespace Velmo.Ad;

/// <summary>Where a scene may send its paid results. It records nothing.</summary>
public sealed class TrackingRevenue : Component
{
    public void LogAdPaid(AdResult result) { }
}
