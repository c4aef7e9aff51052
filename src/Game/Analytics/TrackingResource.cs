/*
 * Sends the wallet's recorded gains or losses as one event, then empties that record, so that each
 * report covers only the time since the last.
 */
using System.Text.Json;
using Hearthmarch.Game.Data;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Services.Analytics;

namespace Hearthmarch.Game.Analytics;

/// <summary>Reports what the wallet has gained and lost since the last report.</summary>
public sealed class TrackingResource : TTracking
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };

    public void ResourceGain()
    {
        var gains = DataManager.Player.CurrencyData.ResourceGainData;
        Report("resource_gain", gains.ExportAsObjectByType());
        // Clearing before the report would send nothing; not clearing would count these gains
        // again next time.
        gains.ClearData();
    }

    public void ResourceLose()
    {
        var losses = DataManager.Player.CurrencyData.ResourceLoseData;
        Report("resource_lose", losses.ExportAsGroupedObjectByType());
        losses.ClearData();
    }

    /// <summary>
    /// Each resource type becomes one parameter holding JSON. With no entries the event still goes
    /// out, with the stage alone.
    /// </summary>
    void Report(string eventName, Dictionary<string, object> byType) => LogEvent(eventName,
    [
        new Parameter("stage", DataManager.Player.ChaptersData.CurrentLevel),
        .. byType.Select(entry => new Parameter(entry.Key, JsonSerializer.Serialize(entry.Value, Compact))),
    ]);
}
