/*
 * Registers the tween presets, the scene loading settings and two overlay templates under the
 * names the toolkit uses. Flash and Loader are passed as builders, so registering them builds no
 * objects.
 */
using Hearthmarch.Content.Skin;
using Kovra.Common;

namespace Hearthmarch.Content.Templates;

/// <summary>The tween presets and the scene-change overlays, which the toolkit loads by name.</summary>
public static class ToolkitAssets
{
    // Over the cloud transition, under the ads.
    const int OverlayOrder = (int)UiLayer.Transition + 1;

    public static void AddTo(Catalog catalog) => catalog
        .Asset(TweenPresetManager.AssetName, () => new TweenPresetManager())
        .Asset(LoadSceneSettings.AssetName, () => new LoadSceneSettings { OrderInLayer = OverlayOrder })
        .Asset(FlashScene.TemplateName, () => new Template(FlashScene.TemplateName, Flash))
        .Asset(LoadSceneManager.TemplateName, () => new Template(LoadSceneManager.TemplateName, Loader));

    static SceneObject Flash()
    {
        // The same image is the child that fills the flash and the one FlashScene holds. It lets
        // the pointer through.
        var white = AnchoredRect.Create("White").Add(new Image { CatchesPointer = false });
        white.Rect.Stretch();
        return AnchoredRect.Create("Flash").With(new Canvas(), new FlashScene { Image = white }).With(white.Object);
    }

    static SceneObject Loader() => AnchoredRect.Create("Loader").With(new Canvas(), new LoadSceneManager());
}
