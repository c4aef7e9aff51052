using Hearthmarch.Services.Plugins;

namespace Hearthmarch.Monetization.Bridges;

/// <summary>Hears one plugin's notices for the rest of the run. A malformed one is logged and changes nothing.</summary>
public abstract class PluginListener : Component, IPluginListener
{
    public void Receive(string method, string message)
    {
        if (!TryTake(method, message))
            Log.Error($"{Object.Name} got a malformed notice: {method}(\"{message}\")");
    }

    protected static T Place<T>(Plugin plugin, T listener) where T : PluginListener
    {
        new SceneObject(plugin.ListenerName).With(listener).KeepAcrossScenes();
        return listener;
    }

    /// <summary>Acts on a notice, unless it is malformed.</summary>
    protected virtual bool TryTake(string method, string message)
    {
        Action<string>? write = method switch
        {
            "Log" => Log.Info,
            "LogWarning" => Log.Warning,
            "LogError" => Log.Error,
            _ => null,
        };
        write?.Invoke(message);
        return write is not null;
    }
}
