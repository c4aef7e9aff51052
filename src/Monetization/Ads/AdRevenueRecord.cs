/*
 * Brings impressions reported by the mediation service and by the ad network into one shape, which
 * AdEvents hands to revenue listeners.
 */
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Ads;

/// <summary>What one impression paid, and who served it.</summary>
public sealed record AdRevenueRecord(
    string Mediation, string? Placement, string AdUnitId, string Network, string Format, double Revenue, string Currency)
{
    /// <summary>
    /// AdsManager.Initialize also passes these two names to its callback as each service becomes
    /// ready.
    /// </summary>
    public const string FromMediation = "max";
    public const string FromNetwork = "admob";

    internal static AdRevenueRecord Of(AdInfo info, string? placement, string format) =>
        new(FromMediation, placement, info.UnitId, info.NetworkName, format, info.Revenue, "usd");

    /// <summary>
    /// The unit id stays empty, and the currency is the value's own, not a fixed "usd", so check it
    /// before summing revenues.
    /// </summary>
    internal static AdRevenueRecord Of(AdValue value, string? placement, string format) =>
        new(FromNetwork, placement, "", "AdMob", format, value.Amount, value.CurrencyCode);
}
