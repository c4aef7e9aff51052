namespace Hearthmarch.Services.Plugins;

/// <summary>The way to the device's plugin classes, which are known by name.</summary>
public interface IPluginBridge
{
    /// <summary>The app's window, which a plugin needs in order to put a view on screen.</summary>
    object CurrentActivity { get; }

    /// <exception cref="ServiceException">There is no such class.</exception>
    IPluginClass OpenClass(string className);
}

/// <summary>A reference to a plugin class, to be released after use.</summary>
public interface IPluginClass : IDisposable
{
    /// <exception cref="ServiceException">The class has no method of that name that takes these arguments.</exception>
    void CallStatic(string method, params object[] arguments);
}

/// <summary>A component that hears, on the main thread, the notices that plugins send to the name of its object.</summary>
public interface IPluginListener
{
    void Receive(string method, string message);
}
