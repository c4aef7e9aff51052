using Hearthmarch.Content.Scenes.Ads;
using Hearthmarch.Content.Templates;
using Hearthmarch.Game;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Routines;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The village, which stays loaded for the rest of the run; every other screen opens on top of it.</summary>
public static class GamePlayScene
{
    public static void AddTo(Catalog catalog) => catalog
        .Scene(SceneNames.GamePlay, Build)
        .Scene(SceneNames.UpgradeBuilding, UpgradeScene.Build)
        .Scene(SceneNames.Setting, SettingScene.Build)
        .Scene(SceneNames.Rating, RatingScene.Build)
        .Scene(SceneNames.FarmerTask, FarmerTaskScene.Build)
        .Scene(SceneNames.HeroUpgrade, HeroUpgradeScene.Build)
        .Scene(SceneNames.Market, MarketScene.Build);

    // Roots wake in this order.
    static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("FrameDriver").With(new GlobalUpdateDriver()),
        new SceneObject("Routines").With(new CoroutineRunner()),
        AdGate.Create(),
        .. VillageLife.Create(),
        TutorialAids.Spotlight(),
        TutorialAids.Hands(),
    ];
}
