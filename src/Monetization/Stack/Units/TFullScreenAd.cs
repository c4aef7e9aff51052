using ServiceFormat = Hearthmarch.Services.Ads.AdFormat;

namespace Velmo.Ad;

/// <summary>A unit whose ad covers the screen. Its kind fixes the format, and its source the service.</summary>
public abstract class TFullScreenAd : TAd
{
    Action<AdResult>? actionShowed;
    bool isShowing;

    public override AdvertiserType AdvertiserType => Source.AdvertiserType;

    internal abstract ServiceFormat ServiceFormat { get; }

    /// <summary>That of the latest show.</summary>
    protected string? Placement { get; private set; }

    IFullScreenSource Source => field ??= CreateSource();

    public override void Load() => Source.Load();

    public override bool IsReady() => !AdDisabled.Value && !isShowing && Source.HasAd && !IsBlocked;

    /// <summary>Calls back once: when the ad has closed or failed to display, or at once if none is ready.</summary>
    public void Show(string placement, Action<AdResult>? onShowed)
    {
        if (!IsReady())
        {
            Report(Result() with { Placement = placement }, onShowed);
            return;
        }
        (isShowing, actionShowed, Placement) = (true, onShowed, placement);
        HideListOnShow.ForEach(view => view.HideByOther());
        BlockOthers();
        Source.Show();
    }

    internal void OnClosed(string networkName) => EndShow(Success(networkName));

    internal void OnFailedToShow(string errorCode, string errorMessage) => EndShow(Failure(errorCode, errorMessage));

    internal virtual void OnRewardEarned(string networkName) { }

    protected abstract IFullScreenSource CreateSource();

    protected override void Connect() => Source.Connect();

    void EndShow(AdResult result)
    {
        // Taken first, since whoever hears the report may start the next show.
        var onShowed = actionShowed;
        (isShowing, actionShowed) = (false, null);
        Load();
        ShowAgainListOnHide.ForEach(view => view.ShowByOther());
        Report(result with { Placement = Placement }, onShowed);
    }

    void Report(AdResult result, Action<AdResult>? onShowed)
    {
        EventShowResult?.Raise(result);
        onShowed?.Invoke(result);
    }
}
