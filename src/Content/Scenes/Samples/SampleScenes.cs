/*
 * Maps scene names to the functions that build them, and registers them with a catalog. The
 * builders are stored as delegates, so filling the table builds no scene.
 */
using Hearthmarch.Monetization.Native;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The scenes that <c>--scene</c> opens in place of the game.</summary>
public static class SampleScenes
{
    /// <summary>
    /// A new scene needs an entry here to appear in Names and in the catalog. Keys must differ,
    /// since a repeated key in this initializer silently replaces the earlier entry.
    /// </summary>
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = new()
    {
        [ParadeScene.Name] = ParadeScene.Build,
        [CameraPanelScene.Name] = CameraPanelScene.Build,
        [SpriteSheetScene.Name] = SpriteSheetScene.Build,
        [BrushScene.Name] = BrushScene.Build,
        [DragScene.Name] = DragScene.Build,
        [PoolScene.Name] = PoolScene.Build,
        [ViewsScene.Name] = ViewsScene.Build,
        [StarterScene.Name] = StarterScene.Build,
        [GameFlowScene.Name] = GameFlowScene.Build,
        [AdLoadingScene.Name] = AdLoadingScene.Build,
        [AdStackScene.Name] = AdStackScene.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static void AddTo(Catalog catalog)
    {
        // Registers the native ad pool's asset beside the scenes, through a factory.
        catalog.Asset(AdMobNativeAdConfigPool.AssetName, () => new AdMobNativeAdConfigPool { FallbackId = "sample/native" });
        foreach (var (name, build) in Builders)
            catalog.Scene(name, build);
    }
}
