/*
 * Builds one chunk's three meshes from a landscape's rules. GroundCutter supplies the dry and wet
 * ground, Strew asks the land what grows at scattered points, and features join the chunk that
 * holds their place.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>The meshes of one square of a landscape, in the landscape's own space.</summary>
public sealed record LandChunk(Mesh Ground, Mesh Water, Mesh Standing)
{
    const int StandingPerSide = 3;
    const int LitterPerSide = 7;

    public static LandChunk Build(Landscape land, Vector2 corner)
    {
        // The seed comes from the corner alone, so a chunk turns out the same on each build: (8,
        // 16) gives 8088.
        var scatter = new Scatter((int)corner.X * 1009 + (int)corner.Y);
        var surface = new GroundCutter(land, corner);
        // Rounding goes down, not toward zero, so x = -7.5 falls in the chunk at -8.
        var features = land.Features
            .Where(feature => Vector2.Round(feature.Place.OnMap() / Landscape.ChunkSize, MidpointRounding.ToNegativeInfinity)
                * Landscape.ChunkSize == corner)
            .Select(feature => feature.Build().SeenFromAbove().Grounded(0.8f, 0.2f).At(feature.Place));
        // Litter draws on the shared scatter before standing things do; swapping them would change
        // both.
        return new(
            (new Shape(surface.Dry) + Strew(LitterPerSide, land.LitterAt)).ToMesh("Ground"),
            new Shape(surface.Wet).ToMesh("Water"),
            (Strew(StandingPerSide, land.StandingAt) + Group(features)).ToMesh("Standing"));

        Shape Strew(int perSide, Func<Vector2, Scatter, Shape?> choose) => Many(perSide * perSide, cell =>
        {
            // Keeping to 0.15 to 0.85 of a square holds neighbours at least 0.3 of one apart.
            Vector2 within = new(cell % perSide + scatter.Between(0.15f, 0.85f), cell / perSide + scatter.Between(0.15f, 0.85f));
            var point = corner + within * Landscape.ChunkSize / perSide;
            return choose(point, scatter)?.At(point.OnGround(land.HeightAt(point))) ?? Shape.Empty;
        });
    }
}
