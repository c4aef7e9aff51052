/*
 * Collects the game's content by passing one new Catalog through the AddTo of each content class
 * and returning it filled.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Scenes.Ads;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Scenes.Boot;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Sound;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;

namespace Hearthmarch.Content;

/// <summary>Every scene and asset of the game, under the name by which the rules load it.</summary>
public static class GameCatalog
{
    /// <summary>
    /// Each call builds a separate catalogue. A content class with an AddTo of its own joins it
    /// only by being called here.
    /// </summary>
    public static Catalog Create()
    {
        var catalog = new Catalog();
        DataAssets.AddTo(catalog);
        ToolkitAssets.AddTo(catalog);
        SoundCatalogue.AddTo(catalog);
        EffectCatalogue.AddTo(catalog);
        BootScene.AddTo(catalog);
        GamePlayScene.AddTo(catalog);
        BattleScene.AddTo(catalog);
        AdNotices.AddTo(catalog);
        PlaceholderAds.AddTo(catalog);
        SampleScenes.AddTo(catalog);
        return catalog;
    }
}
