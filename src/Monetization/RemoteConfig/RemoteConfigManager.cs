using Hearthmarch.Services;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>Eleven fixed remote settings, cached so that a launch that cannot fetch starts from the last values.</summary>
public sealed class RemoteConfigManager : SGTMB<RemoteConfigManager>
{
    readonly Dictionary<string, CachedSetting> settings = new CachedSetting[]
    {
        new(RemoteKeys.ReloadAdaptiveBannerOnCloseAd, false),
        new(RemoteKeys.ShowCollapsibleBannerOnAppOpenAdClosed, true),
        new(RemoteKeys.ShowCollapsibleBannerOnInterAdClosed, true),
        new(RemoteKeys.AdmobAdaptiveBannerIdChain, ""),
        new(RemoteKeys.AdmobCollapsibleBannerIdChain, ""),
        new(RemoteKeys.AdmobChainReloadDelayed, 1f),
        new(RemoteKeys.InterstitialAdInterval, 30f),
        new(RemoteKeys.CollapsibleBannerAdInterval, 5f),
        new(RemoteKeys.CollapsibleBannerShowDelayTime, 0.3f),
        new(RemoteKeys.ShowRateLevelData, "2|5|9|15|25"),
        new(RemoteKeys.NativeAdConfig, ""),
    }.ToDictionary(setting => setting.Key);

    /// <summary>Carries whether the fetch succeeded.</summary>
    public Action<bool>? OnFetchCompleted { get; set; }

    public bool IsDataFetched { get; private set; }

    /// <summary>The levels after which the rating prompt shows.</summary>
    public IReadOnlyList<int> ShowRateLevels { get; private set; } = [];

    /// <summary>The value under one of the <see cref="RemoteKeys"/>: a bool, a float or a string.</summary>
    public T Get<T>(string key) => (T)settings[key].Value;

    public void Initialize()
    {
        LoadData();
        OutsideServices.RemoteConfig.SetDefaults(settings.ToDictionary(entry => entry.Key, entry => entry.Value.Value)).Forget();
        FetchReport.LogConfigured();
        FetchDataAsync().Forget();
    }

    public void LoadData()
    {
        foreach (var setting in settings.Values)
            setting.Load();
        GetShowRateLevels();
    }

    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return FetchReport.Fetch(FetchComplete);
    }

    public void FetchComplete(Task fetchTask)
    {
        var frame = $"{GameTime.Frame}";
        var succeeded = FetchReport.Succeeded(fetchTask, frame);
        if (succeeded)
        {
            OutsideServices.RemoteConfig.Activate().Forget();
            FetchReport.LogReady(frame);
            RefrectProperties();
        }
        OnFetchCompleted?.Invoke(succeeded);
    }

    /// <summary>Takes over the service's values and caches them.</summary>
    public void RefrectProperties()
    {
        foreach (var setting in settings.Values)
            setting.ReadRemote();
        GetShowRateLevels();
        SaveData();
        IsDataFetched = true;
    }

    /// <summary>Reads the rating levels anew, skipping pieces that are no numbers.</summary>
    public void GetShowRateLevels() => ShowRateLevels =
        [.. Get<string>(RemoteKeys.ShowRateLevelData).Split('|').Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    public void SaveData()
    {
        foreach (var setting in settings.Values)
            setting.Save();
    }
}
