namespace Hearthmarch.Services.Analytics;

/// <summary>Stands in for the analytics service: each event becomes one line of the log.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string LogPrefix = "[Analytics] ";

    public Reply DependencyCheck { get; } = new(0.05f);

    public Task<DependencyStatus> CheckDependencies() =>
        DependencyCheck.Give(succeeded => succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable);

    /// <summary>Raised with each event as it is sent, with its parameters in their order, for a test to read.</summary>
    public event Action<string, IReadOnlyList<Parameter>>? Sent;

    public void LogEvent(string name, params IEnumerable<Parameter> parameters)
    {
        Parameter[] all = [.. parameters];
        Log.Info(LogPrefix + string.Join(' ', all.Select(parameter => $"{parameter}").Prepend(name)));
        Sent?.Invoke(name, all);
    }

    public void SetUserId(string id) => LogEvent("user_id", new Parameter("id", id));

    public void SetUserProperty(string key, string value) => LogEvent("user_property", new Parameter(key, value));
}
