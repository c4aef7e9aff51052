using Hearthmarch.Services;
using Hearthmarch.Services.Plugins;

namespace Hearthmarch.Monetization.Bridges;

/// <summary>The way that a plugin is called, and the two calls that both ad plugins take.</summary>
static class PluginCalls
{
    /// <summary>Calls a static method, with the activity first. A failure is the caller's.</summary>
    public static void Call(this Plugin plugin, string method, params object[] arguments)
    {
        using var pluginClass = OutsideServices.Plugins.OpenClass(plugin.ClassName);
        pluginClass.CallStatic(method, [OutsideServices.Plugins.CurrentActivity, .. arguments]);
    }

    // The plugins take whole pixels, and top before left.
    public static void PlaceNative(this Plugin plugin, string key, float left, float top, float width, float height) =>
        plugin.Call("updateNativeAdPosition", key, (int)top, (int)left, (int)width, (int)height);

    public static void SetNativeVisible(this Plugin plugin, string key, bool visible) =>
        plugin.Call("setNativeAdVisible", key, visible);
}
