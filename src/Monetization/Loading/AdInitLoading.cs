using Velmo.Ad;

namespace Hearthmarch.Monetization.Loading;

/// <summary>Waits for the start-up of the <see cref="VelmoAdManager"/>, which sets the time limit.</summary>
public sealed class AdInitLoading : LoadingStep
{
    protected override void OnStart() => FinishOrWait(VelmoAdManager.Instance.AdInitialized);

    protected override void OnFrame()
    {
        if (Waiting && VelmoAdManager.Instance.AdInitialized)
            DoneTry();
    }
}
