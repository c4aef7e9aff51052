using Hearthmarch.Toolkit.Routines;
using Velmo.SharedAssets;

namespace Velmo.Ad;

/// <summary>One ad unit of one service. It is inert until it is given an id, and reports every outcome on its events.</summary>
public abstract class TAd : Component
{
    const int LongestRetryStep = 6;

    int currentRetry;
    int blockCount;

    public BoolReference AdDisabled { get; init; } = new(false);

    /// <summary>The failed loads in a row after which the unit gives up.</summary>
    public int MaxRetry { get; init; } = 999_999_999;

    /// <summary>The game time for which another unit's show blocks this one.</summary>
    public FloatReference RefBlockDuration { get; init; } = new(0f);

    public AdResultGameEvent? EventLoadResult { get; init; }

    public AdResultGameEvent? EventShowResult { get; init; }

    public AdResultGameEvent? EventPaidResult { get; init; }

    public List<TControllableAd> HideListOnShow { get; } = [];

    public List<TAd> BlockListOnShow { get; } = [];

    /// <summary>Shown again when this unit's ad closes or fails to display.</summary>
    public List<TControllableAd> ShowAgainListOnHide { get; } = [];

    public string AdUnitId { get; private set; } = "";

    public abstract string AdFormat { get; }

    public abstract AdvertiserType AdvertiserType { get; }

    protected bool HasUnitId => AdUnitId != "";

    protected bool IsBlocked => blockCount > 0;

    public void Init(string? adUnitId)
    {
        if (AdDisabled.Value)
            return;
        AdUnitId = adUnitId ?? "";
        if (!HasUnitId)
            return;
        Connect();
        Load();
    }

    public abstract void Load();

    public abstract bool IsReady();

    /// <summary>The game time before the next load after a failure: 2 seconds, doubling up to 64.</summary>
    public virtual float GetRetryDuration() => 1 << Math.Min(currentRetry, LongestRetryStep);

    public void BlockByOther() => BlockInDuration(RefBlockDuration.Value);

    /// <summary>Keeps the unit from being ready for that much game time. Blocks overlap.</summary>
    public void BlockInDuration(float duration) => StartRoutine(Block(duration));

    internal void OnLoaded(string? networkName)
    {
        currentRetry = 0;
        EventLoadResult?.Raise(Success(networkName));
    }

    /// <summary>Reports a failed load and schedules the next, unless the unit has given up.</summary>
    internal void RetryLoad(string? errorCode, string? errorMessage)
    {
        if (currentRetry >= MaxRetry)
            return;
        currentRetry++;
        this.DelayCall(GetRetryDuration(), Load, ignoreTimeScale: false);
        OnLoadFailed(errorCode, errorMessage);
    }

    internal void OnLoadFailed(string? errorCode, string? errorMessage) =>
        EventLoadResult?.Raise(Failure(errorCode, errorMessage));

    protected internal void OnAdPaid(float revenue, string netWorkName) =>
        EventPaidResult?.Raise(Result() with { Revenue = revenue, NetworkName = netWorkName });

    /// <summary>Prepares the unit for its service, before the first load.</summary>
    protected virtual void Connect() { }

    protected void BlockOthers() => BlockListOnShow.ForEach(unit => unit.BlockByOther());

    protected AdResult Result() => new() { Advertiser = AdvertiserType, AdFormat = AdFormat, AdUnitId = AdUnitId };

    protected AdResult Success(string? networkName) => Result() with { Type = AdResultType.Success, NetworkName = networkName };

    protected AdResult Failure(string? code, string? message) =>
        Result() with { Type = AdResultType.Failed, ErrorCode = code, ErrorMessage = message };

    IEnumerator<Wait> Block(float duration)
    {
        blockCount++;
        try
        {
            yield return Wait.Seconds(duration);
        }
        finally
        {
            // Also when the unit is deactivated meanwhile, which would otherwise block it for good.
            blockCount--;
        }
    }
}
