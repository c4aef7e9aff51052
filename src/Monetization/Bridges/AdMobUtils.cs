using Hearthmarch.Services.Plugins;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Monetization.Bridges;

/// <summary>Drives the native ads that the ad network's plugin draws over the game.</summary>
public sealed class AdMobUtils : PluginListener
{
    static readonly InstanceSlot<AdMobUtils> Slot = new();

    public static AdMobUtils? Instance => Slot.Value;

    public static AdMobUtils Initiate() => Slot.Value = Place(AdPlugins.Network, new AdMobUtils());

    public static void CreateNative(string adUnitId, string key) => AdPlugins.Network.Call("createNativeAd", adUnitId, key);

    /// <summary>In pixels, from the screen's top left.</summary>
    public static void UpdateNativePosition(string key, float left, float top, float width, float height) =>
        AdPlugins.Network.PlaceNative(key, left, top, width, height);

    public static void SetNativeAdVisible(string key, bool visible) => AdPlugins.Network.SetNativeVisible(key, visible);
}
