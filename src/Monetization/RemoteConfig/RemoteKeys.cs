using Hearthmarch.Services.RemoteConfig;

namespace Hearthmarch.Monetization.RemoteConfig;

/// <summary>The keys of the remote settings, and the values that each may take.</summary>
public static class RemoteKeys
{
    public const string ReloadAdaptiveBannerOnCloseAd = "reloadAdaptiveBannerOnCloseAd";
    public const string ShowCollapsibleBannerOnAppOpenAdClosed = "showCollapsibleBannerOnAppOpenAdClosed";
    public const string ShowCollapsibleBannerOnInterAdClosed = "showCollapsibleBannerOnInterAdClosed";
    public const string AdmobAdaptiveBannerIdChain = "admobAdaptiveBannerIdChain";
    public const string AdmobCollapsibleBannerIdChain = "admobCollapsibleBannerIdChain";
    public const string AdmobChainReloadDelayed = "admobChainReloadDelayed";
    public const string InterstitialAdInterval = "interstitialAd_Interval";
    public const string CollapsibleBannerAdInterval = "collapsibleBannerAd_Interval";
    public const string CollapsibleBannerShowDelayTime = "collapsibleBannerShowDelayTime";
    public const string ShowRateLevelData = "showRateLevelData";
    public const string NativeAdConfig = "nativeAdConfig";
    public const string BreakAdInterval = "breakAd_Interval";
    public const string BreakAdStartDelay = "breakAd_StartDelay";
    public const string BreakAdFirstQuest = "breakAd_FirstQuest";

    // A longer pause is taken as one of these: past them, a feature would be off for a whole session, or a value would
    // be milliseconds given for seconds.
    const double Hour = 60 * 60;
    const double TenMinutes = 10 * 60;

    // The longest wait of the back-off after a failed load.
    const double LongestBackOff = 128;

    // The break panel counts down for 5 seconds, and a break announced within them starts the countdown over. A second
    // more keeps the panel's end and the next announcement out of one frame.
    const double ShortestBreakInterval = 5 + 1;

    /// <summary>
    /// A value outside its key's range keeps the key's built-in default, but a pause past the longest is taken as that.
    /// </summary>
    public static IReadOnlyDictionary<string, RemoteRange> Ranges { get; } = new Dictionary<string, RemoteRange>
    {
        [ReloadAdaptiveBannerOnCloseAd] = RemoteRange.Flag,
        [ShowCollapsibleBannerOnAppOpenAdClosed] = RemoteRange.Flag,
        [ShowCollapsibleBannerOnInterAdClosed] = RemoteRange.Flag,
        [AdmobAdaptiveBannerIdChain] = RemoteRange.UnitIds,
        [AdmobCollapsibleBannerIdChain] = RemoteRange.UnitIds,
        [AdmobChainReloadDelayed] = RemoteRange.Seconds(0, LongestBackOff),
        [InterstitialAdInterval] = RemoteRange.Seconds(0, Hour),
        [CollapsibleBannerAdInterval] = RemoteRange.Seconds(0, Hour),

        // A moment before the banner shows, not a wait: a long one shows it after the screen that asked has gone.
        [CollapsibleBannerShowDelayTime] = RemoteRange.Seconds(0, 5),
        [ShowRateLevelData] = RemoteRange.RatingLevels,
        [NativeAdConfig] = RemoteRange.NativeAdConfigText,
        [BreakAdInterval] = RemoteRange.Seconds(ShortestBreakInterval, Hour),

        // It comes before every cycle of the resource carts too, so a long one keeps them away.
        [BreakAdStartDelay] = RemoteRange.Seconds(0, TenMinutes),
        [BreakAdFirstQuest] = RemoteRange.Whole(0, int.MaxValue),
    };

    /// <summary>
    /// The value to take: the remote one as its range tidies it, the top of the range for a pause past it, or null where
    /// the default holds. The last two give a warning that names the key. A key of no range takes anything.
    /// </summary>
    public static ConfigValue? Take(string key, ConfigValue value)
    {
        if (!Ranges.TryGetValue(key, out var range))
            return value;
        if (range.Tidy(value) is var tidy && range.Admits(tidy))
            return tidy;

        var top = range.Top(tidy);
        var outcome = top is { } longest ? $"{longest.StringValue} is taken" : "its default holds";
        Log.Warning($"The remote value of '{key}', {value.StringValue}, is not {range.Description}; {outcome}.");
        return top;
    }
}
