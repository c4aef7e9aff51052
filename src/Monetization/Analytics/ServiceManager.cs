using Hearthmarch.Monetization.RemoteConfig;
using Velmo.Common;

namespace Hearthmarch.Monetization.Analytics;

/// <summary>Starts analytics and remote configuration, once the service has said that it can run.</summary>
public sealed class ServiceManager : PersistentSingleton<ServiceManager>
{
    public required ServiceTrackingManager TrackingManager { get; init; }

    public required ServiceRemoteConfigManager RemoteConfigManager { get; init; }

    protected override void OnStart() => DependencyCheck.Then(() =>
    {
        TrackingManager.Init();
        RemoteConfigManager.Init();
    }).Forget();
}
