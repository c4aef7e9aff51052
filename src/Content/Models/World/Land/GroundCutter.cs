/*
 * Turns a landscape's rules into coloured triangles for one chunk, all within the constructor. It
 * samples the height and each layer's depth at the grid's corners, then passes two triangles per
 * cell to Cut. Cut gives each band its share and hands the remainder to the next, with turf taking
 * what is left. Fill sorts the pieces into Wet and Dry, which are complete once the constructor
 * returns.
 */
using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.World;

/// <summary>
/// Makes one chunk's ground by cutting a grid of triangles along the edges of the layers' bands. Every edge comes out
/// crisp, and no pixel is painted twice.
/// </summary>
public sealed class GroundCutter
{
    const float Dapple = 0.045f;

    readonly Vector2 corner;
    readonly int cells;
    readonly float[] heights;
    /// <summary>
    /// Topmost layer first, and innermost band first within it; the bands of a layer share one
    /// array of depths.
    /// </summary>
    readonly (float[] Depths, GroundBand GroundBand)[] cuts;
    readonly GroundBand turf;

    public GroundCutter(Landscape land, Vector2 corner)
    {
        (this.corner, cells) = (corner, land.Cells);
        turf = new(0, land.Turf);
        // Sample reads corner and cells, so those must be set before it.
        heights = Sample(land.HeightAt);
        cuts = [.. from layer in land.Layers let depths = Sample(layer.DepthAt) from band in layer.Bands select (depths, band)];
        for (var cell = 0; cell < cells * cells; cell++)
        {
            Vector2 at = new(cell % cells, cell / cells);
            // Both triangles run the same way round, so they face the same side.
            Cut([at, at + Vector2.UnitY, at + Vector2.One]);
            Cut([at, at + Vector2.One, at + Vector2.UnitX]);
        }
    }

    public List<Facet> Dry { get; } = [];
    public List<Facet> Wet { get; } = [];

    int Side => cells + 1;

    Vector2 OnLand(Vector2 gridPoint) => corner + gridPoint * Landscape.ChunkSize / cells;

    float Read(float[] samples, Vector2 point)
    {
        // A point on the far edge has no cell of its own, so it is read from the last one: with 5
        // cells, x = 5 becomes cell 4, all the way across.
        var (x, y) = (Math.Min((int)point.X, cells - 1), Math.Min((int)point.Y, cells - 1));
        var (index, across) = (y * Side + x, point.X - x);
        return float.Lerp(
            float.Lerp(samples[index], samples[index + 1], across),
            float.Lerp(samples[index + Side], samples[index + Side + 1], across),
            point.Y - y);
    }

    float[] Sample(Func<Vector2, float> field) =>
        [.. Enumerable.Range(0, Side * Side).Select(index => field(OnLand(new(index % Side, index / Side))))];

    void Cut(List<Vector2> rest)
    {
        foreach (var (depths, band) in cuts)
        {
            // An empty remainder passes this test too, and the later bands are skipped.
            if (rest.TrueForAll(point => Read(depths, point) <= band.Depth))
                continue;

            List<Vector2> inside = [], outside = [];
            for (var i = 0; i < rest.Count; i++)
            {
                var (from, to) = (rest[i], rest[(i + 1) % rest.Count]);
                var (here, there) = (Read(depths, from) - band.Depth, Read(depths, to) - band.Depth);
                (here > 0 ? inside : outside).Add(from);
                if (here > 0 == there > 0)
                    continue;

                // With 0.6 here and -0.2 there, the edge is crossed at 0.6 / 0.8 = 0.75 of the
                // way. The same point goes into both pieces, so they meet exactly.
                inside.Add(Vector2.Lerp(from, to, here / (here - there)));
                outside.Add(inside[^1]);
            }

            Fill(inside, band);
            rest = outside;
        }

        Fill(rest, turf);
    }

    void Fill(List<Vector2> polygon, GroundBand band)
    {
        // A fan from the first corner, which suits convex pieces; fewer than three points add
        // nothing.
        for (var i = 2; i < polygon.Count; i++)
            (band.IsWater ? Wet : Dry).Add(new(Lay(polygon[0], band), Lay(polygon[i - 1], band), Lay(polygon[i], band)));
    }

    Corner Lay(Vector2 point, GroundBand band)
    {
        // The noise is read at the place on the land, not in the grid, so the shade carries on
        // across chunk borders.
        var light = 1 + Dapple * (2 * Scatter.Noise(OnLand(point) / 3, 9) - 1);
        return new(OnLand(point).OnGround(Read(heights, point)), Vector3.UnitY, band.Color * new Color(light, light, light));
    }
}
