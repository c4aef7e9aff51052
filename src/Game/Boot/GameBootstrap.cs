/*
 * Runs the launch steps in a fixed order, started by OnCreate without being awaited. Ads come
 * first and may hold the rest up for a limited time; raising InitDone comes last and hands over to
 * InitAds, which listens for that event to continue the launch.
 */
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Services;
using Hearthmarch.Services.Analytics;

namespace Hearthmarch.Game.Boot;

/// <summary>Takes the first steps of a launch: ads, attribution, analytics and the catalogues.</summary>
public sealed class GameBootstrap : Component
{
    const float MediationWait = 5;

    public string AttributionTokenAndroid { get; init; } = "";

    public string AttributionTokenIos { get; init; } = "";

    public required SoundManagerSO SoundManagerSO { get; init; }

    public required ParticleManagerSO ParticleSO { get; init; }

    public async Task Initialize()
    {
        await InitAds();
        // Runs only after the ad wait has ended, whether or not the ads became ready.
        Log.Guard("Attribution could not be started", InitAttribution);
        InitServices();
        SoundManagerSO.Initialize();
        ParticleSO.Initialize();
        EventManager.TriggerEvent(GameEvents.InitDone);
    }

    protected override void OnCreate() => Initialize().Forget();

    static void InitServices() => AnalyticsManager.Instance.Initialize();

    async Task InitAds()
    {
        var ads = AdsManager.Instance;
        ads.Initialize();
        var deadline = GameTime.Now + MediationWait;
        // Ends on readiness or at the deadline, whichever comes first, so a silent ad service
        // delays the launch by MediationWait at most. The banner calls below run in both cases.
        await Delay.For(Wait.Until(() => ads.Initialized || GameTime.Now >= deadline), Lifetime);
        ads.SetAdsEnabled(true);
        ads.Banners.UseBottomBanner();
        ads.Banners.UsePortraitBanner();
        ads.Banners.SetBannerVisibility(true);
    }

    void InitAttribution()
    {
        // Everything that is not iOS, the desktop included, takes the Android token.
        var token = OperatingSystem.IsIOS() ? AttributionTokenIos : AttributionTokenAndroid;
        OutsideServices.Attribution.Initialize(new AttributionConfig(token, AttributionEnvironment.Production));
    }
}
