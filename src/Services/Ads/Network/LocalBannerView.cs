/*
 * Wraps a banner display as a network banner, turning its impressions into paid events and its
 * expanding and collapsing into Opened and Closed. Load takes its result from the stock, while
 * Show and Hide only switch visibility, so loading and showing may come in either order.
 */
namespace Hearthmarch.Services.Ads;

/// <summary>A banner of the stand-in ad network. Once destroyed it reports nothing more.</summary>
sealed class LocalBannerView : IBannerView
{
    readonly AdStock stock;
    readonly string unitId;
    readonly BannerDisplay display;
    bool isDestroyed;

    public LocalBannerView(AdStock stock, string unitId, BannerForm form, AdPosition position)
    {
        (this.stock, this.unitId) = (stock, unitId);
        var size = form == BannerForm.Portrait ? PlaceholderBanner.PortraitSize : PlaceholderBanner.LandscapeSize;
        display = new BannerDisplay(size) { Position = position };
        display.Impression += () => Paid?.Invoke(LocalAdNetwork.ValueOf(AdStock.BannerRevenue));
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Opened { add => display.Expanded += value; remove => display.Expanded -= value; }

    public event Action? Closed { add => display.Collapsed += value; remove => display.Collapsed -= value; }

    public event Action<AdValue>? Paid;

    public Vector2 SizeInPixels => display.Size * Screen.Density;

    public bool IsCollapsible { get; private set; }

    public void Load(IReadOnlyDictionary<string, string>? extras = null) => stock.Request(null, unitId, extras).Give(succeeded =>
    {
        // The reply may arrive after Destroy, and must then neither fill the display nor raise an
        // event.
        if (isDestroyed)
            return;
        if (!succeeded)
        {
            LoadFailed?.Invoke(LocalAdNetwork.NoFill);
            return;
        }
        // Set before Loaded is raised, so that handlers can read it. Both the stock's setting and
        // the request extra are needed; null extras give a plain banner.
        IsCollapsible = stock.ServesCollapsible && extras?.ContainsKey(IBannerView.CollapsibleExtra) == true;
        // Filling builds and arranges scene objects, so it is posted to the main thread. Loaded
        // does not wait for it.
        Run.Current.MainThread.Post(() => display.Fill(IsCollapsible));
        Loaded?.Invoke();
    });

    /// <summary>
    /// After Destroy this passes false, so a late Show cannot bring the banner back.
    /// </summary>
    public void Show() => display.SetShown(!isDestroyed);

    public void Hide() => display.SetShown(false);

    public void Destroy()
    {
        isDestroyed = true;
        Hide();
    }
}
