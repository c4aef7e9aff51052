/*
 * Sends a fixed set of level and revenue events to the analytics service. Initialize checks the
 * dependencies and, if they are available, fills the service field that every sending method
 * relies on. Until then, or for good if the check fails, events are dropped rather than queued.
 * Callers can wait for OnAnalyticsReady or ask IsReady.
 */
using Hearthmarch.Services;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Monetization.Analytics;

/// <summary>Ready-made level and revenue events, for code that has no sender of its own. Silent until it is ready.</summary>
public sealed class AnalyticsManager : SGTMB<AnalyticsManager>
{
    const int LastReportedLevel = 50;

    IAnalytics? service;

    public event Action? OnAnalyticsReady;

    public void Initialize() => DependencyCheck.Then(() =>
    {
        // Assigned before the event is raised, so its handlers can already send. A handler added
        // later is not called for this start, and should ask IsReady first.
        service = OutsideServices.Analytics;
        OnAnalyticsReady?.Invoke();
    }).Forget();

    public bool IsReady() => service is not null;

    public void SetUserId(string id) => service?.SetUserId(id);

    public void SetUserProperty(string key, string value) => service?.SetUserProperty(key, value);

    /// <summary>Says whether the event was sent.</summary>
    public bool LogEvent(string name)
    {
        service?.LogEvent(name);
        return IsReady();
    }

    public void LogEventLevel(int level, bool start)
    {
        // Level 50 is still sent, as lv_050_begin or lv_050_end; level 51 is not.
        if (level <= LastReportedLevel)
            LogEvent($"lv_{level:D3}{Edge(start)}");
    }

    public void LogEventLevel(string mode, int level, bool start)
    {
        if (level > LastReportedLevel)
            return;
        // Sends two events: for mode "hard" and level 7 at the start, hard_begin_lv_007, then
        // level_begin with both values as parameters.
        LogEvent($"{mode}{Edge(start)}_lv_{level:D3}");
        service?.LogEvent($"level{Edge(start)}", new("mode", mode), new("level", level));
    }

    /// <summary>
    /// No level limit applies here, and the level goes out as text, unlike the number in the mode
    /// event.
    /// </summary>
    public void LogEventLevelComplete(int level, float duration, bool start) => service?.LogEvent(
        "level_completed", new("level", $"{level}"), new("action", start ? "start" : "finish"), new("duration", duration));

    public void LogEventAdsRevenue(
        string? position, string adUnit, string adNetwork, string adFormat, double revenue, string currency) => service?.LogEvent(
        "ad_paid",
        new("position", position),
        new("ad_unit", adUnit),
        new("ad_format", adFormat),
        new("ad_network", adNetwork),
        new("currency", currency),
        new("value", revenue));

    public void LogEventAdsImpression(string? position, string adFormat, double revenue, string currency)
    {
        if (service is null)
            return;
        service.LogEvent(
            "ad_impr", new("position", position), new("ad_format", adFormat), new("currency", currency), new("value", revenue));
        Log.Warning($"{position}|{adFormat}|{revenue}");
    }

    static string Edge(bool start) => start ? "_begin" : "_end";
}
