using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.World;

/// <summary>A colour that covers the ground wherever its layer is deeper than the given depth.</summary>
public readonly record struct GroundBand(float Depth, Color Color, bool IsWater = false);

/// <summary>Something spread over the ground, such as a path or a river, with its bands from the innermost outward.</summary>
/// <param name="DepthAt">How far inside the layer an (x, z) lies; negative outside it.</param>
public sealed record GroundLayer(Func<Vector2, float> DepthAt, params GroundBand[] Bands)
{
    /// <summary>Blotches about <paramref name="size"/> across; a higher rarity, up to 1, leaves fewer and smaller ones.</summary>
    public static GroundLayer Patches(Color color, float size, float rarity, int seed) => new(
        point => 0.75f * Scatter.Noise(point / size, seed) + 0.25f * Scatter.Noise(point / size * 2.7f, seed + 1),
        new GroundBand(rarity, color));
}
