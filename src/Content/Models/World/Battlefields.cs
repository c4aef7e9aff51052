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
    /// <param name="firstSight">The ground that the first camera to see it will take in.</param>
    public static SceneObject Of(int variant, Vector2? size = null, Rect? firstSight = null) =>
        new SceneObject($"Battlefield{variant}").With(new LandView(Land(variant, size ?? Size)) { FirstSight = firstSight });

    /// <summary>Builds the land of a variant that reaches into an area here and now, as <see cref="Landscape.BuildOver"/>.</summary>
    public static void BuildOver(int variant, Vector2 size, Rect area) => Land(variant, size).BuildOver(area);

    static Landscape Land(int variant, Vector2 size) =>
        Lands.GetOrAdd((variant, size), key => new BattleLand(SeasonOf(key.Variant), key.Size / 2));

    static Season SeasonOf(int variant) => variant switch
    {
        0 => Season.Summer,
        1 => Season.Autumn,
        _ => Season.Winter,
    };
}
