using Hearthmarch.Content.Scenes.Samples;

namespace Hearthmarch.Content;

/// <summary>Every scene and asset of the game, under the name by which the rules load it.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        SampleScenes.AddTo(catalog);
        return catalog;
    }
}
