namespace Hearthmarch.Services.Analytics;

/// <summary>Stands in for the attribution service: each record becomes one line of the log. The token never does.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string LogPrefix = "[Attribution] ";

    /// <summary>How the start goes. Records are dropped until it has succeeded.</summary>
    public Outcome Start { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>Raised with each record that is kept, for a test to read.</summary>
    public event Action<AttributedRevenue>? Tracked;

    public void Initialize(AttributionConfig config)
    {
        if (Start == Outcome.Fail)
            throw new ServiceException("The attribution service could not start.");
        IsStarted = Start == Outcome.Succeed;
    }

    public void TrackAdRevenue(AttributedRevenue revenue)
    {
        if (!IsStarted)
            return;
        Parameter[] parameters =
        [
            new("source", revenue.Source), new("amount", revenue.Amount), new("currency", revenue.Currency),
            new("network", revenue.Network), new("unit", revenue.AdUnit), new("placement", revenue.Placement),
        ];
        Log.Info($"{LogPrefix}ad_revenue {string.Join(' ', parameters)}");
        Tracked?.Invoke(revenue);
    }
}
