using Hearthmarch.Services.Ads;

namespace Hearthmarch.Services.Plugins;

/// <summary>Stands in for the ad network's plugin, which has native ads and tells of them only in log lines.</summary>
sealed class LocalNetworkPlugin(AdStock stock) : LocalAdPlugin(AdPlugins.Network, stock)
{
    public override bool TryCall(string method, object[] arguments)
    {
        if ((method, arguments) is not ("createNativeAd", [string unitId, string key]))
            return base.TryCall(method, arguments);
        Load(NativeView(key), unitId, loaded => Notify(
            loaded ? "Log" : "LogWarning", $"The native ad '{key}' has {(loaded ? "loaded" : "failed to load")}."));
        return true;
    }
}
