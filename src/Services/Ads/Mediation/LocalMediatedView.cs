/*
 * Runs one banner-like view that reloads on a timer for as long as the program lives. Creating it
 * sets the position and starts the refresh loop, which asks the stock for an ad, passes the
 * outcome to the events and fills the display. The display reports an impression only once it is
 * both filled and shown, and that is when revenue is raised.
 */
namespace Hearthmarch.Services.Ads;

/// <summary>The banner or the medium rectangle of the stand-in mediation service: one view, whatever the unit id.</summary>
sealed class LocalMediatedView(AdStock stock, Vector2 size, AdPosition usualPosition) : IMediatedView
{
    const float RefreshSeconds = 60;

    readonly BannerDisplay display = new(size) { Position = usualPosition };
    bool isRefreshing;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, MediationError>? LoadFailed;

    public event Action<string, AdInfo?>? RevenuePaid;

    public void Create(string unitId, AdPosition position)
    {
        display.Position = position;
        StartAutoRefresh(unitId);
    }

    public void StartAutoRefresh(string unitId)
    {
        // Only the first call counts: a second loop would double the requests and the revenue
        // events. Later unit ids are therefore ignored, though Create still moves the view.
        if (isRefreshing)
            return;
        isRefreshing = true;
        var info = new AdInfo(unitId, AdStock.NetworkName, AdStock.BannerRevenue);
        display.Impression += () => RevenuePaid?.Invoke(unitId, info);
        Refresh(info).Forget();
    }

    // A placeholder has one form and fills its whole view, so neither of these shows.
    public void SetExtraParameter(string unitId, string key, string value) { }

    public void SetBackgroundColor(string unitId, Color color) { }

    public void Show(string unitId) => display.SetShown(true);

    public void Hide(string unitId) => display.SetShown(false);

    async Task Refresh(AdInfo info)
    {
        while (true)
        {
            stock.Request(null, info.UnitId).GiveOnMainThread(succeeded => Receive(succeeded, info));
            await Delay.Seconds(RefreshSeconds, Clock.Real);
        }
    }

    void Receive(bool succeeded, AdInfo info)
    {
        if (!succeeded)
        {
            LoadFailed?.Invoke(info.UnitId, LocalMediation.LoadError());
            return;
        }
        // Loaded goes out before the fill because filling a shown view raises the impression at
        // once, and RevenuePaid should follow Loaded.
        Loaded?.Invoke(info.UnitId, info);
        display.Fill(isCollapsible: false);
    }
}
