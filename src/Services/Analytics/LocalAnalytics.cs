namespace Hearthmarch.Services.Analytics;

/// <summary>Stands in for the analytics service: each event becomes one line of the log.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string LogPrefix = "[Analytics] ";

    public Reply DependencyCheck { get; } = new(0.05f);

    public Task<DependencyStatus> CheckDependencies() =>
        DependencyCheck.Give(succeeded => succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void LogEvent(string name, params IEnumerable<Parameter> parameters) =>
        Log.Info(LogPrefix + string.Join(' ', parameters.Select(parameter => $"{parameter}").Prepend(name)));

    public void SetUserId(string id) => LogEvent("user_id", new Parameter("id", id));

    public void SetUserProperty(string key, string value) => LogEvent("user_property", new Parameter(key, value));
}
