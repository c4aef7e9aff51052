using Hearthmarch.Services.Ads;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Services.Plugins;
using Hearthmarch.Services.RemoteConfig;
using Hearthmarch.Services.Review;

namespace Hearthmarch.Services;

/// <summary>The services outside the game, as the rest of the code sees them. Each is served by a local stand-in.</summary>
public static class OutsideServices
{
    /// <summary>Whether the device has a network connection.</summary>
    public static bool IsReachable => StandIns.Current.IsReachable;

    public static IMediation Mediation => StandIns.Current.Mediation;

    public static IAdNetwork AdNetwork => StandIns.Current.AdNetwork;

    public static IAnalytics Analytics => StandIns.Current.Analytics;

    public static IAttribution Attribution => StandIns.Current.Attribution;

    public static IRemoteConfig RemoteConfig => StandIns.Current.RemoteConfig;

    public static IStoreReview Review => StandIns.Current.Review;

    public static IPluginBridge Plugins => StandIns.Current.Plugins;
}
