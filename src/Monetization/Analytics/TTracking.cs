using Hearthmarch.Services;
using Hearthmarch.Services.Analytics;

namespace Hearthmarch.Monetization.Analytics;

/// <summary>A sender of analytics events. Until it is marked ready, its events are dropped, not queued.</summary>
public abstract class TTracking : Component
{
    public bool ReadyToLog { get; internal set; }

    public void LogEvent(string eventName, params IEnumerable<Parameter> eventParams)
    {
        if (ReadyToLog)
            OutsideServices.Analytics.LogEvent(eventName, eventParams);
    }
}
