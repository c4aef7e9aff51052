using Hearthmarch.Services;
using Hearthmarch.Services.Analytics;

namespace Hearthmarch.Monetization.Analytics;

static class DependencyCheck
{
    /// <summary>Asks whether the analytics service can run; then, on the main thread, goes on or logs why not.</summary>
    public static async Task Then(Action onAvailable)
    {
        var status = await OutsideServices.Analytics.CheckDependencies();
        if (status == DependencyStatus.Available)
            onAvailable();
        else
            Log.Error($"The analytics service cannot start: {status}");
    }
}
