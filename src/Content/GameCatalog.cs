using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Sound;
using Hearthmarch.Content.Tuning;

namespace Hearthmarch.Content;

/// <summary>Every scene and asset of the game, under the name by which the rules load it.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        DataAssets.AddTo(catalog);
        ToolkitAssets.AddTo(catalog);
        SoundCatalogue.AddTo(catalog);
        EffectCatalogue.AddTo(catalog);
        SampleScenes.AddTo(catalog);
        return catalog;
    }
}
