using Hearthmarch.Services.Ads;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Services.Plugins;
using Hearthmarch.Services.RemoteConfig;
using Hearthmarch.Services.Review;

namespace Hearthmarch.Services;

/// <summary>The run's local stand-ins, which send nothing anywhere. A test scripts them through their replies.</summary>
public sealed class StandIns
{
    static readonly RunLocal<StandIns> OfRun = new(() => new StandIns());

    StandIns() { }

    public static StandIns Current => OfRun.Value;

    /// <summary>
    /// Starts from the run's Offline setting and can be switched afterwards without changing that
    /// setting.
    /// </summary>
    public bool IsReachable { get; set; } = !Run.Current.Settings.Offline;

    public LocalMediation Mediation { get; } = new();

    public LocalAdNetwork AdNetwork { get; } = new();

    public LocalAnalytics Analytics { get; } = new();

    public LocalAttribution Attribution { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; } = new();

    public LocalStoreReview Review { get; } = new();

    public LocalPluginBridge Plugins { get; } = new();
}
