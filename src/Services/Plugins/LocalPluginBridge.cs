using Hearthmarch.Services.Ads;

namespace Hearthmarch.Services.Plugins;

/// <summary>A call that a plugin took, with the arguments that followed the activity.</summary>
public sealed record PluginCall(string ClassName, string Method, IReadOnlyList<object> Arguments);

/// <summary>Stands in for the device's two ad plugins, which serve placeholder ads.</summary>
public sealed class LocalPluginBridge : IPluginBridge
{
    readonly LocalAdPlugin[] plugins;

    public LocalPluginBridge() => plugins = [new LocalNetworkPlugin(Stock), new LocalMediationPlugin(Stock)];

    public event Action<PluginCall>? Called;

    /// <summary>Every view of the plugins loads as a banner does.</summary>
    public AdStock Stock { get; } = new();

    public object CurrentActivity { get; } = new();

    /// <summary>Sends a notice as a plugin does. It arrives in a coming frame, if there is an object to hear it.</summary>
    public static void Notify(Plugin sender, string method, string message) => Run.Current.MainThread.Post(() =>
    {
        var listener = Stage.Objects.FirstOrDefault(found => found.Name == sender.ListenerName)?.Get<IPluginListener>();
        if (listener is null)
            Log.Warning($"There is no '{sender.ListenerName}' to hear {method}.");
        else
            listener.Receive(method, message);
    });

    public IPluginClass OpenClass(string className) => new ClassReference(
        this,
        Array.Find(plugins, plugin => plugin.Identity.ClassName == className)
            ?? throw new ServiceException($"There is no plugin class {className}."));

    sealed class ClassReference(LocalPluginBridge bridge, LocalAdPlugin plugin) : IPluginClass
    {
        public void CallStatic(string method, params object[] arguments)
        {
            var className = plugin.Identity.ClassName;
            if (arguments is not [var activity, .. var rest]
                || activity != bridge.CurrentActivity
                || !plugin.TryCall(method, rest))
                throw new ServiceException($"{className} has no method {method} that takes these arguments.");
            bridge.Called?.Invoke(new PluginCall(className, method, rest));
        }

        // A stand-in's class holds nothing that needs releasing.
        public void Dispose() { }
    }
}
