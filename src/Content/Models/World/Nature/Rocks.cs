using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>Stone, from pebbles to cliffs.</summary>
public static class Rocks
{
    public static readonly Color Ochre = Color.Hex("#A5836A");

    /// <param name="size">Half its width, its height, and half its depth.</param>
    public static Shape Boulder(Vector3 size, Color color, int seed) =>
        Lathe(color, 6, (0.92f, -0.12f), (1.05f, 0.35f), (0.8f, 0.78f), (0.4f, 1)).Rough(0.11f, seed).Turn(seed * 47)
            .Scaled(size.X, size.Y, size.Z).SeenFromAbove()
            .Fading(color.Lighten(0.25f), size.Y * 0.3f, size.Y * 1.1f).Mottled(0.04f);

    public static Shape Pebble(Color color) => Cylinder(0.2f, 0.13f, color, 5, 0.6f).SeenFromAbove().Scaled(1.3f, 1, 1);

    public static Shape Crystals(Color color)
    {
        var crystal = Lathe(color, 5, (0.16f, -0.2f), (0.25f, 0.55f), (0, 0.85f)).Fading(color.Lighten(0.25f), 0.3f, 0.9f);
        return crystal + crystal.Scaled(0.72f).Tilt(42).At(0, 0, 0.1f).Ring(3);
    }

    /// <summary>One pillar of a cliff, under a cap of turf or snow whose top is at the given height.</summary>
    public static Shape Crag(float radius, float height, Color rock, Color cap, int seed)
    {
        var (neck, lip) = (radius * 0.88f, height - 0.32f);
        var pillar = Lathe(rock, 7, (radius * 1.15f, -0.3f), (radius, height * 0.45f), (neck, height * 0.53f), (neck, lip))
            .Keeping(facet => MathF.Abs(facet.A.Normal.Y) < 0.99f).Mottled(0.07f, seed).Grounded(height, 0.35f);
        var turf = Lathe(cap, 7, (neck * 1.07f, lip), (neck * 0.88f, height), (0, height + 0.12f)).SeenFromAbove();
        return (pillar + turf).Warped(point =>
        {
            // Each upright edge moves in or out as a whole, so the cap still fits.
            var bulge = 0.8f + 0.4f * Scatter.At(point.Flat().Normalized(), seed);
            return point * new Vector3(bulge, 1, bulge);
        });
    }
}
