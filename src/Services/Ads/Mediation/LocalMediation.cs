/*
 * Joins the full-screen ads, the banner and the medium rectangle to a single stock, so a script
 * set on that stock governs all of them. Initialize waits for the Starting reply and announces
 * success on the main thread; a failure leaves the state as it was.
 */
namespace Hearthmarch.Services.Ads;

/// <summary>Stands in for the mediation service, serving placeholder ads.</summary>
public sealed class LocalMediation : IMediation
{
    readonly LocalMediatedFullScreen[] fullScreen;

    public LocalMediation()
    {
        // FullScreen indexes this array by the format's number, so the AdFormat values must run
        // from 0 without gaps.
        fullScreen = [.. Enum.GetValues<AdFormat>().Select(format => new LocalMediatedFullScreen(format, Stock))];
        Banner = new LocalMediatedView(Stock, PlaceholderBanner.PortraitSize, AdPosition.BottomCenter);
        Mrec = new LocalMediatedView(Stock, IMediation.MrecSize, AdPosition.Centered);
    }

    public event Action? Initialized;

    /// <summary>A start that fails is never reported.</summary>
    public Reply Starting { get; } = new(0.25f);

    public AdStock Stock { get; } = new();

    public bool IsInitialized { get; private set; }

    public IMediatedView Banner { get; }

    public IMediatedView Mrec { get; }

    public float AdaptiveBannerHeight => PlaceholderBanner.PortraitSize.Y;

    public float ScreenDensity => Screen.Density;

    public void Initialize() => Starting.GiveOnMainThread(succeeded =>
    {
        // A later failed start does not undo an earlier success.
        IsInitialized |= succeeded;
        if (succeeded)
            Initialized?.Invoke();
    });

    public IMediatedFullScreen FullScreen(AdFormat format) => fullScreen[(int)format];

    /// <summary>
    /// Reachability is read when the error is made, not when the load was requested.
    /// </summary>
    internal static MediationError LoadError() => OutsideServices.IsReachable
        ? new MediationError(MediationErrorCode.NoFill, "No ad is available.")
        : new MediationError(MediationErrorCode.NetworkError, "There is no connection.");
}
