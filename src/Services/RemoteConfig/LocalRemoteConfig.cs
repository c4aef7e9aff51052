/*
 * Serves settings in steps: Fetch reads the file into memory, Activate saves what was fetched to
 * the preferences, and GetValue looks there first and then among the defaults. A fetch alone
 * changes nothing that GetValue returns. Info tells how the last fetch ended.
 */
using System.Text.Json;
using Hearthmarch.Engine.Storage;

namespace Hearthmarch.Services.RemoteConfig;

/// <summary>
/// Stands in for remote configuration. It fetches from a JSON object in the data folder, and keeps the activated
/// values for the next launch.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    const string ActiveValuesKey = "remoteConfig.activeValues";
    const float Moment = 0.05f;

    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, string>? fetched;

    public Reply Fetching { get; } = new(Moment, needsNetwork: true);

    /// <summary>When set, a fetch that fails does so because it is throttled until then.</summary>
    public DateTime? ThrottledUntil { get; set; }

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // Replaces the whole set and keeps the given dictionary itself, not a copy.
        this.defaults = defaults;
        return Delay.Frame();
    }

    public Task Fetch() => Fetching.Give(succeeded =>
    {
        try
        {
            // A failed read throws before the assignment, so the values of an earlier fetch stay
            // ready to be activated.
            fetched = succeeded ? ReadFile() : throw new IOException("the service cannot be reached.");
            return Info = new FetchInfo(FetchStatus.Success, FetchTime: GameTime.UtcNow);
        }
        catch (Exception cause) when (IsFaultOfTheFile(cause))
        {
            // ThrottledUntil only labels a failure; it does not cause one.
            var reason = ThrottledUntil is null ? FetchFailureReason.Error : FetchFailureReason.Throttled;
            // A failure carries over the time of the last successful fetch.
            Info = new FetchInfo(FetchStatus.Failure, reason, Info.FetchTime, ThrottledUntil ?? default);
            Log.Warning($"{FileName} was not fetched: {cause.Message}");
            // Reply.Give passes only a ServiceException on to the task. Any other type would leave
            // the caller waiting for a task that never ends.
            throw new ServiceException(cause.Message);
        }
    });

    public async Task Activate()
    {
        await Delay.Seconds(Moment, Clock.Real);
        // With nothing fetched in this run, the values activated in an earlier launch stay in
        // force.
        if (fetched is not null)
            KeyValueStore.Preferences.Save(ActiveValuesKey, fetched);
    }

    public ConfigValue GetValue(string key)
    {
        var fallback = defaults.GetValueOrDefault(key);
        if (KeyValueStore.Preferences.Load<Dictionary<string, string?>>(ActiveValuesKey, []).GetValueOrDefault(key) is { } text)
        {
            var value = new ConfigValue(text);
            // With a default of 5, the text "7" is returned and "high" is turned down. A key
            // without a default accepts any text.
            if (value.ReadsLike(fallback))
                return value;
            Log.Warning($"The remote value of '{key}', {text}, is of the wrong kind; its default holds.");
        }
        return new ConfigValue($"{fallback}");
    }

    // The parser lets a broken escape through, and reading its text is then an invalid operation.
    static bool IsFaultOfTheFile(Exception cause) =>
        cause is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException;

    static Dictionary<string, string> ReadFile()
    {
        var path = Path.Combine(Run.Current.Settings.DataFolder, FileName);
        // A missing file is a successful fetch of no values, so activating it puts every key back
        // to its default.
        if (!File.Exists(path))
            return [];
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("it holds no JSON object.");
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // Numbers keep the text they have in the file, and true becomes "True", which
            // ConfigValue reads in any case.
            if (!values.TryAdd(member.Name, member.Value.ToString()))
                throw new JsonException($"the key '{member.Name}' is given twice.");
        }
        return values;
    }
}
