using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using Velmo.SharedAssets;

namespace Velmo.Ad.Admob;

/// <summary>A banner of the ad network. Each load makes a new view, whose callbacks are handed to the main thread.</summary>
public abstract class AdmobBannerBase : TAdBanner
{
    IBannerView? bannerView;

    /// <summary>Given the view's size in pixels before each load report.</summary>
    public Vector2Reference BannerSize { get; init; } = new();

    public BannerPosition Position { get; init; } = BannerPosition.BottomCenter;

    public override AdvertiserType AdvertiserType => AdvertiserType.Admob;

    protected bool HasView => bannerView is not null;

    protected bool IsLoading { get; private set; }

    /// <exception cref="ArgumentOutOfRangeException">This kind of banner cannot sit at its position.</exception>
    protected abstract AdPosition ConvertBannerPosition();

    protected void LoadNewView(bool shown, IReadOnlyDictionary<string, string>? extras = null)
    {
        var (network, position) = (OutsideServices.AdNetwork, ConvertBannerPosition());
        var form = Screen.Width > Screen.Height ? BannerForm.Landscape : BannerForm.Portrait;
        IsLoading = true;
        bannerView?.Destroy();
        bannerView = network.CreateBanner(AdUnitId, form, position);
        bannerView.Loaded += () => network.ExecuteOnMainThread(() => EndLoad(null));
        bannerView.LoadFailed += error => network.ExecuteOnMainThread(() => EndLoad(error));
        bannerView.Paid += value => network.ExecuteOnMainThread(() => OnAdPaid((float)value.Amount, AdvertiserAdmob.NetworkName));
        SetViewShown(shown);
        bannerView.Load(extras);
    }

    protected override void SetViewShown(bool shown)
    {
        if (shown)
            bannerView?.Show();
        else
            bannerView?.Hide();
    }

    void EndLoad(AdError? error)
    {
        IsLoading = false;
        BannerSize.Value = bannerView?.SizeInPixels ?? Vector2.Zero;
        if (error is null)
            OnLoaded(AdvertiserAdmob.NetworkName);
        else
            RetryLoad($"{error.Code}", error.Message);
    }
}
