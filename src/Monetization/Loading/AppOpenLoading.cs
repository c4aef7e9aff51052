using Velmo.SharedAssets;

namespace Hearthmarch.Monetization.Loading;

/// <summary>From the second launch on, gives the app-open ad a few seconds to load.</summary>
public sealed class AppOpenLoading : LoadingStep
{
    const int FirstLaunchWithAd = 2;

    float waitedDuration;

    public required BoolReference RefAdDisabled { get; init; }

    /// <summary>The number of launches, which should be a saved variable.</summary>
    public required IntReference RefSessionCount { get; init; }

    /// <summary>The longest wait, in game time.</summary>
    public float WaitTotalDuration { get; init; } = 5;

    /// <summary>Counts the launch and begins the step; to be called once a launch.</summary>
    public void OnLocalDataLoaded()
    {
        RefSessionCount.Value++;
        FinishOrWait(RefAdDisabled.Value || RefSessionCount.Value < FirstLaunchWithAd);
    }

    /// <summary>Lifts the time limit: whoever shows the ad finishes the step.</summary>
    public void OnAppOpenLoaded()
    {
        Log.Info("show");
        Waiting = false;
    }

    protected override void OnFrame()
    {
        if (!Waiting)
            return;
        if (waitedDuration < WaitTotalDuration)
            waitedDuration += GameTime.Delta;
        else
            DoneTry();
    }
}
