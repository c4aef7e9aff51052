using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content;

/// <summary>The art of the first screens, made on other cores while the window opens and the splash plays.</summary>
public static class LaunchArt
{
    // Each fills a cache that the scenes' builders read; whoever asks before it is done waits for it.
    static readonly Func<object>[] Work =
    [
        () => Artwork.Splash,
        () => (Artwork.Logo, Font.Of(FontWeight.Bold)),
        () => (Heroes.OnFoot(), Heroes.Swords, Villagers.Farmers, Villagers.Trader, Animals.Sheep, Animals.Deer, Animals.Bear),
        () => BuildingModels.Types,
        QuestBook.Speakers,
        RaidScene.Cast,
        () => Enum.GetValues<NodeKind>().Select(kind => NodeModels.Of(kind)).ToList(),
        () => VillageLife.Ground.Value,
        () => (Artwork.TappingHand, Artwork.QuestArrow, Artwork.QuestMarker, Artwork.JoystickRing, VillageEffects.Footstep),
    ];

    /// <summary>Call before the run exists, so that the work cannot touch it.</summary>
    public static void Prepare()
    {
        DataAssets.Prepare();

        // The land comes last, so that its many chunks hold nothing else up. A first launch opens on the tower.
        _ = Task.WhenAll(Work.Select(work => Task.Run(work))).ContinueWith(
            _ => ValleyScenery.PrepareAround(ValleyPlan.Buildings[BuildingsData.TowerCenterId].Place), TaskScheduler.Default);
    }
}
