/*
 * Load asks the stock for an ad and answers on the main thread, and Show spends that ad and
 * reports its course through the events. The ready set links the two: a successful load adds the
 * unit id and a show removes it, so each show needs a load before it.
 */
namespace Hearthmarch.Services.Ads;

/// <summary>One full-screen format of the stand-in mediation service. It holds at most one ad for each unit id.</summary>
sealed class LocalMediatedFullScreen(AdFormat format, AdStock stock) : IMediatedFullScreen
{
    readonly HashSet<string> ready = [];

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, MediationError>? LoadFailed;

    public event Action<string, AdInfo?>? RevenuePaid;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, MediationError>? DisplayFailed;

    public event Action<string, AdInfo>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    public void Load(string unitId) => stock.Request(format, unitId).GiveOnMainThread(succeeded =>
    {
        // An id that still holds an ad reports Loaded again, even if this request failed, and
        // TryFill is not called for it.
        if (IsReady(unitId) || (succeeded && stock.TryFill(format)))
        {
            ready.Add(unitId);
            Loaded?.Invoke(unitId, InfoOf(unitId));
        }
        else
        {
            LoadFailed?.Invoke(unitId, LocalMediation.LoadError());
        }
    });

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId)
    {
        // Removed before the show is tried, so a show that fails uses up the ad too, and the next
        // one gets NotReady until a load succeeds.
        if (!ready.Remove(unitId))
        {
            DisplayFailed?.Invoke(unitId, new MediationError(MediationErrorCode.NotReady, "No ad is loaded."));
            return;
        }
        var info = InfoOf(unitId);
        if (stock.TryShow(format, () => RewardReceived?.Invoke(unitId, info), () => Hidden?.Invoke(unitId, info)))
        {
            Displayed?.Invoke(unitId, info);
            RevenuePaid?.Invoke(unitId, info);
        }
        else
        {
            DisplayFailed?.Invoke(unitId, new MediationError(MediationErrorCode.DisplayFailed, "The ad could not be shown."));
        }
    }

    static AdInfo InfoOf(string unitId) => new(unitId, AdStock.NetworkName, AdStock.FullScreenRevenue);
}
