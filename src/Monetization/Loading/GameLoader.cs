namespace Hearthmarch.Monetization.Loading;

/// <summary>The first step of a loading scene: it sets the frame rate, and notes when the saved data is there.</summary>
public sealed class GameLoader : Component
{
    const int FrameRate = 60;

    public bool LocalDataReady { get; private set; }

    public void OnLocalDataLoaded() => LocalDataReady = true;

    /// <summary>There is only one way to go on, so there is nothing to decide.</summary>
    public void MakeDecision() { }

    protected override void OnCreate() => Run.Current.TargetFrameRate = FrameRate;
}
