/*
 * Gives one showing of a placeholder card and reports it through events. A successful Show raises
 * Opened, ImpressionRecorded and Paid in turn before it returns, while the reward and Closed come
 * later from the card.
 */
namespace Hearthmarch.Services.Ads;

/// <summary>A full-screen ad of the stand-in ad network.</summary>
sealed class LocalNetworkAd(AdFormat format, AdStock stock) : INetworkAd
{
    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public event Action? ImpressionRecorded;

    public event Action<AdValue>? Paid;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewardEarned = null)
    {
        var isShown = CanShow && stock.TryShow(format, () => rewardEarned?.Invoke(), () => Closed?.Invoke());
        // A failed attempt also spends the ad, so the caller must load another.
        CanShow = false;
        if (!isShown)
        {
            FailedToShow?.Invoke(LocalAdNetwork.NotShown);
            return;
        }
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(LocalAdNetwork.ValueOf(AdStock.FullScreenRevenue));
    }

    public void Destroy() => CanShow = false;
}
