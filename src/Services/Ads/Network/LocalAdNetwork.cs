/*
 * Answers start and load requests from scripted replies and hands out placeholder ads and banners
 * that share one stock. Start and load results arrive through Give, not GiveOnMainThread, so
 * callers that touch the scene must go through ExecuteOnMainThread.
 */
namespace Hearthmarch.Services.Ads;

/// <summary>Stands in for the ad network, serving placeholder ads.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    readonly MainThreadContext mainThread = Run.Current.MainThread;

    /// <summary>A start that fails is never reported.</summary>
    public Reply Starting { get; } = new(0.1f);

    public AdStock Stock { get; } = new();

    public string Version => "1.0.0 (local)";

    public string TestBannerUnitId => "test/adaptive-banner";

    public string TestNativeUnitId => "test/native";

    internal static AdError NoFill { get; } = new(3, "No ad is available.");

    internal static AdError NotShown { get; } = new(0, "The ad could not be shown.");

    public void Initialize(Action completed) => Starting.Give(succeeded =>
    {
        if (succeeded)
            completed();
    });

    public void ExecuteOnMainThread(Action action) => mainThread.Post(action);

    public void Load(AdFormat format, string unitId, Action<INetworkAd?, AdError?> completed) =>
        Stock.Request(format, unitId).Give(succeeded =>
        {
            // TryFill is asked only after a successful reply because filling an app-open ad starts
            // its 30-minute rest. One filled at 100 s makes loads that finish before 1900 s end in
            // NoFill.
            if (succeeded && Stock.TryFill(format))
                completed(new LocalNetworkAd(format, Stock), null);
            else
                completed(null, NoFill);
        });

    public IBannerView CreateBanner(string unitId, BannerForm form, AdPosition position) =>
        new LocalBannerView(Stock, unitId, form, position);

    /// <summary>
    /// Rounding comes before the cast, which would otherwise cut a product just under a whole
    /// number down by one. 0.0015 dollars gives 1500 micros.
    /// </summary>
    internal static AdValue ValueOf(double dollars) => new((long)Math.Round(dollars * 1e6), "USD");
}
