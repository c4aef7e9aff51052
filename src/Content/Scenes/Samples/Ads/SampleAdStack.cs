/*
 * Sets up an ad manager whose six formats are split between two services: AppLovin takes app-open,
 * rewarded and the medium rectangle, AdMob takes the interstitial and both banners. One instance
 * serves a whole run and owns the result events, which write each result to the log. Build makes
 * new units and advertisers at every call but connects them to those same events, so scenes can be
 * built repeatedly without adding listeners. AdLoadingScene also listens to AppOpenLoaded to learn
 * when its ad is ready.
 */
using Velmo.Ad;
using Velmo.Ad.Admob;
using Velmo.Ad.AppLovin;
using Velmo.SharedAssets;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The component ad stack with its formats shared between both services, and every result written to the log.</summary>
sealed class SampleAdStack
{
    const float BlockSeconds = 5;

    /// <summary>
    /// One instance for each run, created when Current is first read.
    /// </summary>
    static readonly RunLocal<SampleAdStack> OfRun = new(() => new SampleAdStack());

    readonly AdResultGameEvent loaded = Logged("load");
    readonly AdResultGameEvent shown = Logged("show");
    readonly AdResultGameEvent rewarded = Logged("reward");
    readonly AdResultGameEvent paid = new();
    /// <summary>
    /// Shared by five of the units; the rewarded one is given no block duration.
    /// </summary>
    readonly FloatReference block = new(BlockSeconds);

    /// <summary>
    /// The paid event is the one not made by Logged, because its line reports revenue instead of a
    /// result type and an error code.
    /// </summary>
    SampleAdStack() => paid.AddListener(result => Log.Info($"{result.AdFormat} paid {result.Revenue} ({result.Advertiser})"));

    public static SampleAdStack Current => OfRun.Value;

    /// <summary>The load results of the app-open unit alone.</summary>
    public AdResultGameEvent AppOpenLoaded { get; } = Logged("load");

    /// <summary>The manager and all below it. The first copy outlives its scene, and any later one destroys itself.</summary>
    public SceneObject Build()
    {
        // App-open and rewarded are written out in full because they differ from what Unit sets:
        // the first has its own load event, the second a reward event and no block duration.
        var selected = new AdUnits
        {
            AppOpen = new AppLovinAdAppOpen
            {
                RefBlockDuration = block,
                EventLoadResult = AppOpenLoaded,
                EventShowResult = shown,
                EventPaidResult = paid,
            },
            Interstitial = Unit<AdmobAdInterstitial>(),
            RewardedVideo = new AppLovinAdRewardedVideo
            {
                EventLoadResult = loaded,
                EventShowResult = shown,
                EventPaidResult = paid,
                EventReceivedRewardResult = rewarded,
            },
            Banner = Unit<AdmobAdBanner>(),
            CollapsibleBanner = Unit<AdmobAdCollapsibleBanner>(),
            MRec = Unit<AppLovinAdMREC>(),
        };
        // The advertisers refer to the very unit objects held in selected. The copy made by the
        // with expression for AdMob only clears the three formats that AppLovin serves, and leaves
        // selected itself as it was. To move a format, change its unit class, its id and both
        // Units lists.
        TAdvertiser[] advertisers =
        [
            new AdvertiserAppLovin
            {
                AndroidConfig = new() { AppOpenId = "sample/app-open", RewardedAdId = "sample/rewarded", MrecId = "sample/mrec" },
                Units = new() { AppOpen = selected.AppOpen, RewardedVideo = selected.RewardedVideo, MRec = selected.MRec },
            },
            new AdvertiserAdmob
            {
                AndroidConfig = new()
                {
                    InterstitialId = "sample/interstitial",
                    BannerId = "sample/banner",
                    CollapsibleBannerId = "sample/collapsible",
                },
                Units = selected with { AppOpen = null, RewardedVideo = null, MRec = null },
            },
        ];
        // Manager, advertisers and units are all components of one object, so they live and die
        // together.
        return new SceneObject("AdStack")
            .With(new VelmoAdManager { Advertisers = advertisers, Selected = selected })
            .With(advertisers)
            .With(selected.AppOpen, selected.Interstitial, selected.RewardedVideo)
            .With(selected.Banner, selected.CollapsibleBanner, selected.MRec);
    }

    /// <summary>
    /// Static because the field initialisers call it, which can't use the instance. Each call makes
    /// a separate event, so two events that log the same word still have their own listeners.
    /// </summary>
    static AdResultGameEvent Logged(string what)
    {
        var results = new AdResultGameEvent();
        results.AddListener(result =>
            Log.Info($"{result.AdFormat} {what}: {result.Type} ({result.Advertiser}) {result.ErrorCode}"));
        return results;
    }

    /// <summary>
    /// Covers the units that need nothing beyond the shared events and block duration.
    /// </summary>
    T Unit<T>() where T : TAd, new() =>
        new() { RefBlockDuration = block, EventLoadResult = loaded, EventShowResult = shown, EventPaidResult = paid };
}
