namespace Hearthmarch.Services.Analytics;

public enum AttributionEnvironment { Sandbox, Production }

public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment);

public sealed record AttributedRevenue(
    string Source, double Amount, string Currency, string Network, string AdUnit, string? Placement);

/// <summary>The service that credits ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    /// <exception cref="ServiceException">The service could not start.</exception>
    void Initialize(AttributionConfig config);

    void TrackAdRevenue(AttributedRevenue revenue);
}
