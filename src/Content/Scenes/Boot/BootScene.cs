/*
 * Registers and builds the scene that a launch begins with. Build makes the splash with its
 * progress bar, the save and ad managers, the services, and last the object that carries InitAds
 * and GameBootstrap. The parts are tied together by the variables and events of
 * SharedVariables.Current, not by direct references, except for the ad tracker, which
 * ServiceObjects creates and InitAds receives.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game;
using Hearthmarch.Game.Boot;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Analytics;
using Velmo.SaveLoad;

namespace Hearthmarch.Content.Scenes.Boot;

/// <summary>The first scene of a launch: the splash, the boot's steps, and the managers that outlive it.</summary>
public static class BootScene
{
    public static void AddTo(Catalog catalog) => catalog.Scene(SceneNames.Boot, Build);

    /// <summary>
    /// Elements are created from top to bottom, and the order matters: ServiceObjects.Create has to
    /// assign adTracking before InitAds can take it.
    /// </summary>
    static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera").With(new Camera()),
        Splash(),
        new SceneObject("SaveLoadManager").With(new SaveLoadManager { EventDataLoaded = SharedVariables.Current.DataLoaded }),
        new SceneObject("AdsManager").With(new AdsManager { AdUnitIds = UnitIds() }),
        ServiceObjects.Create(out var adTracking),
        new SceneObject("Boot").With(InitAds(adTracking), Bootstrap()),
    ];

    /// <summary>
    /// The logo and the slider are caught while the canvas is being put together, then handed to
    /// InitScene, which sits on the canvas itself.
    /// </summary>
    static SceneObject Splash() => Ui.Canvas("Splash", UiLayer.Hud,
            Ui.Picture("Valley", Artwork.Splash, 1080, 1920),
            Ui.Box("LogoRest", 900, 680, Ui.Picture("Logo", Artwork.Logo, 900, 680).Shifted(0, 700).Out(out var logo))
                .Pinned(Align.Top, 0, -480),
            Ui.AboveBanner(
                Ui.Label("Loading", Fonts.Button, "Loading...").Pinned(Align.Bottom, 0, 170),
                Ui.Bar("Progress", Hue.Green, 760, 60).Pinned(Align.Bottom, 0, 90).Out(out Slider bar)))
        .With(new InitScene { Logo = logo.Transform, Slider = bar });

    static AdUnitIds UnitIds() => new()
    {
        AdmobAdaptiveBannerDefault = "hearthmarch/adaptive-banner",
        AdmobCollapsibleBannerDefault = "hearthmarch/collapsible-banner",
    };

    static GameBootstrap Bootstrap() => new()
    {
        SoundManagerSO = Assets.Load<SoundManagerSO>(SoundManagerSO.AssetName)!,
        ParticleSO = Assets.Load<ParticleManagerSO>(ParticleManagerSO.AssetName)!,
    };

    /// <summary>
    /// Hands over the variable objects of SharedVariables. Those for the intervals, delays, banner
    /// reload and ad ids are the same ones that ServiceObjects binds to remote keys, so replacing
    /// one here with a fresh variable would cut InitAds off from the fetched configuration.
    /// </summary>
    static InitAds InitAds(TrackingAd adTracking)
    {
        var shared = SharedVariables.Current;
        return new InitAds
        {
            ConfigDone = shared.ConfigDone,
            InterInterval = shared.InterInterval,
            CollapInterval = shared.CollapInterval,
            CollabDelayTime = shared.CollabDelayTime,
            ReloadBanner = shared.ReloadBanner,
            BannerId = shared.BannerId,
            CollabId = shared.CollabId,
            AdmobChainReloadDelayed = shared.AdmobChainReloadDelayed,
            AdTracking = adTracking,
        };
    }
}
