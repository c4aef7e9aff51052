namespace Hearthmarch.Monetization.Analytics;

/// <summary>The parent of the analytics senders.</summary>
public sealed class ServiceTrackingManager : Component
{
    bool initialized;

    /// <summary>Marks the senders ready that are active on this object or below it at the first call.</summary>
    public void Init()
    {
        if (initialized)
            return;
        initialized = true;
        foreach (var sender in Object.AllInTree<TTracking>(includeInactive: false))
            sender.ReadyToLog = true;
    }
}
