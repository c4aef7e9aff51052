using Velmo.SharedAssets;

namespace Velmo.Ad;

/// <summary>Starts one ad service, and then those of its units that the manager has selected.</summary>
public abstract class TAdvertiser : Component
{
    public required SOAdConfig AndroidConfig { get; init; }

    public SOAdConfig? IosConfig { get; init; }

    public SOAdConfig Config => AndroidConfig;

    public BoolReference AdDisabled { get; init; } = new(false);

    public AdUnits Units { get; init; } = new();

    /// <summary>Invoked on the main thread when the service reports that it is ready.</summary>
    public CallbackList ActionInitCompleted { get; init; } = new();

    public void Init()
    {
        if (!AdDisabled.Value)
            StartService(ActionInitCompleted.Invoke);
    }

    public void InitAds(AdUnits selected)
    {
        InitIfSelected(Units.AppOpen, selected.AppOpen, Config.AppOpenId);
        InitIfSelected(Units.Interstitial, selected.Interstitial, Config.InterstitialId);
        InitIfSelected(Units.Banner, selected.Banner, Config.BannerId);
        InitOwnFormat(selected);
        InitIfSelected(Units.RewardedVideo, selected.RewardedVideo, Config.RewardedAdId);
    }

    protected static void InitIfSelected(TAd? own, TAd? selected, string adUnitId)
    {
        if (own == selected)
            own?.Init(adUnitId);
    }

    protected abstract void StartService(Action completed);

    /// <summary>Initialises the format that only this service has.</summary>
    protected abstract void InitOwnFormat(AdUnits selected);
}
