using Hearthmarch.Toolkit.Routines;
using Velmo.Common;
using Velmo.SharedAssets.Game_Events;

namespace Velmo.Ad;

/// <summary>
/// The head of the component ad stack, which is independent of the game's own ad manager. It keeps the selected units out
/// of each other's way, and starts the services one after another.
/// </summary>
public sealed class VelmoAdManager : PersistentSingleton<VelmoAdManager>
{
    /// <summary>The longest real time of the whole start-up. A service that reports later starts its units then.</summary>
    public const float ServiceWait = 5;

    readonly HashSet<TAdvertiser> reported = [];
    int awaitedIndex;

    /// <summary>In the order in which they start.</summary>
    public IReadOnlyList<TAdvertiser> Advertisers { get; init; } = [];

    public AdUnits Selected { get; init; } = new();

    public GameEvent? EventAdInitialized { get; init; }

    /// <summary>Whether the start-up is over. It says nothing of whether any ad has loaded.</summary>
    public bool AdInitialized { get; private set; }

    protected override void OnStart()
    {
        WireExclusions();
        foreach (var (index, advertiser) in Advertisers.Index())
            advertiser.ActionInitCompleted.AddListener(() => OnReported(index));
        this.DelayCall(ServiceWait, StopWaiting);
        StartService(0);
    }

    static IEnumerable<T> Present<T>(params T?[] units) where T : TAd => units.OfType<T>();

    void WireExclusions()
    {
        var views = Present<TControllableAd>(Selected.Banner, Selected.MRec);
        foreach (var unit in Present<TAd>(Selected.AppOpen, Selected.Interstitial, Selected.RewardedVideo))
        {
            unit.HideListOnShow.AddRange(views);
            unit.ShowAgainListOnHide.AddRange(views);
            unit.BlockListOnShow.AddRange(Present<TAd>(Selected.AppOpen, Selected.Interstitial));
        }
        Selected.CollapsibleBanner?.BlockListOnShow.Add(Selected.CollapsibleBanner);
    }

    void StartService(int index)
    {
        awaitedIndex = index;
        if (index == Advertisers.Count)
            InitComplete();
        else if (Advertisers[index].AdDisabled.Value)
            StartService(index + 1);
        else
            Advertisers[index].Init();
    }

    void OnReported(int index)
    {
        if (!reported.Add(Advertisers[index]))
            return;
        if (AdInitialized)
            Advertisers[index].InitAds(Selected);
        else if (index == awaitedIndex)
            StartService(index + 1);
    }

    // The services whose turn has not come are still started, in their order, but nothing waits for them.
    void StopWaiting()
    {
        if (AdInitialized)
            return;
        Log.Warning($"{Advertisers[awaitedIndex]} has not reported within {ServiceWait} s of the start; going on without it.");
        InitComplete();
        foreach (var advertiser in Advertisers.Skip(awaitedIndex + 1))
            advertiser.Init();
    }

    void InitComplete()
    {
        AdInitialized = true;
        EventAdInitialized?.Raise();
        foreach (var advertiser in Advertisers.Where(reported.Contains))
            advertiser.InitAds(Selected);
    }
}
