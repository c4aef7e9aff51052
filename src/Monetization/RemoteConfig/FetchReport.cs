using Hearthmarch.Services;
using Hearthmarch.Services.RemoteConfig;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>The steps of a fetch that both remote configuration managers take, with their log lines.</summary>
static class FetchReport
{
    /// <summary>Fetches, and hands the finished task over on the main thread, however it ended.</summary>
    public static async Task Fetch(Action<Task> completed)
    {
        var fetch = OutsideServices.RemoteConfig.Fetch();
        await fetch.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        completed(fetch);
    }

    /// <summary>Logs how a fetch ended and says whether there are values to activate.</summary>
    public static bool Succeeded(Task fetchTask, string suffix = "")
    {
        Log.Info(fetchTask.Status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        var info = OutsideServices.RemoteConfig.Info;
        var trouble = (info.LastFetchStatus, info.FailureReason) switch
        {
            (FetchStatus.Pending, _) => "Latest Fetch call still pending.",
            (FetchStatus.Failure, FetchFailureReason.Throttled) => $"Fetch throttled until {info.ThrottledEndTime}",
            (FetchStatus.Failure, _) => "Fetch failed for unknown reason",
            _ => null,
        };
        if (trouble is not null)
            Log.Info(trouble + suffix);
        return trouble is null;
    }

    public static void LogConfigured() => Log.Info("RemoteConfig configured and ready!");

    public static void LogReady(string suffix = "") =>
        Log.Info($"Remote data loaded and ready (last fetch time {OutsideServices.RemoteConfig.Info.FetchTime}).{suffix}");
}
