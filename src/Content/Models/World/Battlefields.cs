using System.Collections.Concurrent;

namespace Hearthmarch.Content.Models.World;

/// <summary>The three battlefields: meadow, autumn wood and snow.</summary>
public static class Battlefields
{
    public const int Count = 3;

    static readonly ConcurrentDictionary<(int Variant, Vector2 Size), Landscape> Lands = [];

    /// <summary>The usual width and length of the clear fighting ground.</summary>
    public static Vector2 Size => new(36, 80);

    /// <summary>Centred on the object, with our camp in the south. Woods close in around the given size.</summary>
    /// <param name="firstSight">Where the first camera that sees it will look, and how far about that it will see.</param>
    public static SceneObject Of(int variant, Vector2? size = null, (Vector2, float)? firstSight = null) =>
        new SceneObject($"Battlefield{variant}").With(new LandView(Land(variant, size ?? Size)) { FirstSight = firstSight });

    static Landscape Land(int variant, Vector2 size) =>
        Lands.GetOrAdd((variant, size), key => new BattleLand(SeasonOf(key.Variant), key.Size / 2));

    static Season SeasonOf(int variant) => variant switch
    {
        0 => Season.Summer,
        1 => Season.Autumn,
        _ => Season.Winter,
    };
}
