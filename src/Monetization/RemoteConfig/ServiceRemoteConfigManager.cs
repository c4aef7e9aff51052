using Hearthmarch.Services;
using Velmo.SharedAssets;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>
/// Fetches once a launch and has the bindings below it write their shared variables. It does not wait for the
/// activation, so what one launch fetches is applied by the next.
/// </summary>
public sealed class ServiceRemoteConfigManager : Component
{
    readonly List<IRemoteBinding> bindings = [];

    /// <summary>Set when the fetch has ended, however it ended.</summary>
    public required BoolReference ConfigDone { get; init; }

    /// <summary>Registers the defaults and fetches. A key that is bound twice is an error, and its first binding holds.</summary>
    public void Init()
    {
        Dictionary<string, object> defaults = [];
        bindings.Clear();
        IRemoteBinding[] found =
        [
            .. Below<BooleanRemoteConfig>(), .. Below<FloatRemoteConfig>(),
            .. Below<IntRemoteConfig>(), .. Below<StringRemoteConfig>(),
        ];
        foreach (var binding in found)
        {
            if (defaults.TryAdd(binding.RemoteKey, binding.DefaultValue))
                bindings.Add(binding);
            else
                Log.Error($"The remote key '{binding.RemoteKey}' is bound twice.");
        }
        Log.Info("Default RemoteConfig: " + string.Join('\n', defaults.Select(entry => $"{entry.Key}: {entry.Value}")));
        RegisterAndFetch(defaults).Forget();
    }

    public void FetchComplete(Task fetchTask)
    {
        if (FetchReport.Succeeded(fetchTask))
        {
            Activate().Forget();
            ApplyData();
        }
        ConfigDone.Value = true;
    }

    public void ApplyData() => bindings.ForEach(binding => binding.ApplyData());

    static async Task Activate()
    {
        await OutsideServices.RemoteConfig.Activate();
        FetchReport.LogReady();
    }

    async Task RegisterAndFetch(Dictionary<string, object> defaults)
    {
        await OutsideServices.RemoteConfig.SetDefaults(defaults);
        FetchReport.LogConfigured();
        await FetchReport.Fetch(FetchComplete);
    }

    IEnumerable<IRemoteBinding> Below<T>() where T : class, IRemoteBinding => Object.AllInTree<T>(includeInactive: false);
}
