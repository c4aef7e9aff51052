using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;

namespace Hearthmarch.Monetization.Native;

/// <summary>The native-ad half of the <see cref="AdsManager"/>: it hands out requests by key, fresh or made in advance.</summary>
public sealed class NativeAds(AdsManager manager)
{
    const float ChainReloadDelay = 0.5f;

    readonly Dictionary<string, Queue<NativeAdsHandler>> preloadedNativeAds = [];

    public AdMobNativeAdConfigPool NativeAdConfigPool { get => field ?? AdMobNativeAdConfigPool.Instance; set; }

    public void LoadNativeAdConfig(string data) => NativeAdConfigPool.LoadFrom(data);

    public bool ContainNativeKey(string key) => NativeAdConfigPool.ContainKey(key);

    public NativeAdsHandler RequestNativeAd(string key, string placement)
    {
        var config = NativeAdConfigPool.GetConfig(key);
        var chain = manager.Banners.UsesAdmobTestId
            ? new AdmobIdChain(OutsideServices.AdNetwork.TestNativeUnitId)
            : new AdmobIdChain(config.Ids, ChainReloadDelay);
        var handler = new NativeAdsHandler { Placement = placement, RefreshInterval = config.RefreshInterval };
        handler.Initiate(chain, manager);
        return handler;
    }

    /// <summary>Does nothing for a key that has no configuration.</summary>
    public void PreLoadAdWithKey(string key)
    {
        if (!ContainNativeKey(key))
            return;
        preloadedNativeAds.TryAdd(key, []);
        Log.Warning($"PreLoad native ad with key {key}");
        preloadedNativeAds[key].Enqueue(RequestNativeAd(key, ""));
    }

    /// <summary>Takes the oldest request that was made in advance, if there is one.</summary>
    public NativeAdsHandler? RequestPreloadedNativeAd(string key, string position)
    {
        if (!preloadedNativeAds.TryGetValue(key, out var queue) || !queue.TryDequeue(out var handler))
            return null;
        Log.Warning($"request preloaded native ad with key {key}, position {position}");
        handler.Placement = position;
        return handler;
    }
}
