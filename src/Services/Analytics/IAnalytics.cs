namespace Hearthmarch.Services.Analytics;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The service that collects named events.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service, and remote configuration with it, can run on this device.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params IEnumerable<Parameter> parameters);

    void SetUserId(string id);

    void SetUserProperty(string key, string value);
}
