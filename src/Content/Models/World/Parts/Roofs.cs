using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>Roofs, whose eaves are at y = 0. The camera looks down, so they get the most detail.</summary>
public static class Roofs
{
    const float Overhang = 0.38f;
    const float TileSize = 0.62f;

    /// <summary>A tiled roof over walls of the given size, its ridge running left to right, with both gable ends.</summary>
    public static Shape Gable(float length, float span, float rise, Color tiles, Color wall)
    {
        var pitch = MathF.Atan2(rise, span / 2);
        var slope = Slope(length + 2 * Overhang, float.Hypot(span / 2, rise) + Overhang, tiles);
        var ends = Extrude(length, wall, (-span / 2, 0), (span / 2, 0), (0, rise))
            + Box(0.16f, rise - 0.1f, length + 0.08f, Timber);
        return Group(
            slope.Tilt(float.RadiansToDegrees(pitch)).Up(rise).Ring(2),
            ends.Turn(90),
            Box(length + 2 * Overhang + 0.3f, 0.26f, 0.3f, tiles.Darken(0.28f), 0.96f).Up(rise + 0.1f));
    }

    /// <summary>One level sheet of tiles that starts at z = 0 and runs forward, to be tilted into place.</summary>
    public static Shape Slope(float width, float run, Color tiles)
    {
        var rows = Math.Max(2, (int)MathF.Round(run / TileSize));
        var columns = Math.Max(2, (int)MathF.Round(width / TileSize));
        var (across, down) = (width / columns, run / rows);
        var scatter = new Scatter(rows * 31 + columns);
        return Group(
            Box(width - 0.05f, 0.08f, run, tiles.Darken(0.45f)).At(0, 0, run / 2),
            Box(0.16f, 0.32f, run + 0.1f, Timber).At(width / 2, -0.05f, run / 2).BothSides(),
            Many(rows, row => Many(columns + row % 2, column =>
            {
                // Every other row is shifted by half a tile, and cut to fit at both ends.
                var left = MathF.Max(0, (column - row % 2 / 2f) * across);
                var right = MathF.Min(width, (column + 1 - row % 2 / 2f) * across);
                return Box(right - left - 0.02f, 0.1f, down + scatter.Between(0.05f, 0.16f), Weathered(tiles, scatter))
                    .Keeping(facet => facet.A.Normal.Y > 0.5f || facet.A.Normal.Z > 0.5f)
                    .Tilt(-8).At((left + right - width) / 2, 0.08f, (row + 0.5f) * down);
            })));
    }

    /// <summary>A pointed roof of overlapping courses that flares at the eaves. Four sides make a pyramid.</summary>
    public static Shape Spire(float radius, float rise, Color tiles, int sides = 8)
    {
        var courses = Math.Max(3, (int)(rise / 0.5f));
        return Cylinder(radius * 0.96f, 0.14f, Timber, sides).Up(-0.14f) + Many(courses, course =>
        {
            var (low, high) = ((float)course / courses, (course + 1f) / courses);
            var (foot, head) = (low * rise, high * rise);
            return Lathe(tiles, sides, (Reach(low) + 0.1f, foot), (Reach(low) + 0.1f, foot + 0.09f), (Reach(high), head))
                .Fading(tiles.Darken(0.26f), foot + 0.09f, head + 0.15f).Mottled(0.02f);
        });

        float Reach(float height) => radius * MathF.Pow(1 - height, 1.25f);
    }

    /// <summary>Striped cloth that starts at the origin and falls forward to a scalloped hem.</summary>
    public static Shape Awning(float width, float reach, float drop, Color stripe, int stripes = 7)
    {
        var each = width / stripes;
        return Many(stripes, index =>
        {
            var color = index % 2 == 0 ? stripe : Cloth;
            var (half, sag) = (each / 2, -drop * 0.35f);
            var sheet = Extrude(each, color, (0, 0), (reach * 0.55f, sag), (reach, -drop), (reach * 0.5f, sag - 0.1f));
            var hem = Extrude(
                0.04f, color, (-half, 0), (half, 0), (half, -0.22f), (half / 2, -0.38f), (-half / 2, -0.38f), (-half, -0.22f));
            return (sheet.Turn(-90) + hem.At(0, -drop, reach)).At((index + 0.5f) * each - width / 2, 0, 0);
        });
    }

    /// <summary>Paints a round shape in upright stripes, one to each of its sides.</summary>
    public static Shape Striped(this Shape round, int sides, Color stripe) => round.Faceted(facet =>
        (int)MathF.Round(MathF.Atan2(facet.Centre.X, facet.Centre.Z) / MathF.Tau * sides + sides) % 2 == 0
            ? stripe : facet.A.Color);

    public static Color Weathered(Color color, Scatter scatter) =>
        scatter.OneIn(2) ? color.Lighten(scatter.Between(0, 0.12f)) : color.Darken(scatter.Between(0, 0.1f));
}
