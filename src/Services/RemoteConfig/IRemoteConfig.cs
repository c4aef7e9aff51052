namespace Hearthmarch.Services.RemoteConfig;

public enum FetchStatus { Pending, Success, Failure }

public enum FetchFailureReason { None, Throttled, Error }

/// <summary>How the last fetch went.</summary>
public sealed record FetchInfo(
    FetchStatus LastFetchStatus, FetchFailureReason FailureReason = default, DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);

/// <summary>The service that hands out settings by key. Fetched values count only once they have been activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches afresh, whatever is cached. The task fails when the fetch does.</summary>
    Task Fetch();

    Task Activate();

    /// <summary>The active value of a key, or else its default.</summary>
    ConfigValue GetValue(string key);
}
