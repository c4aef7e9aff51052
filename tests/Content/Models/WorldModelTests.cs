/*
 * Measures generated world geometry against the plan: building walls against their footprints, and
 * ground pieces against the area of their chunk.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Village;

namespace Hearthmarch.Tests.Content.Models;

public sealed class WorldModelTests
{
    /// <summary>Doorsteps and the like may reach this far out of a footprint.</summary>
    const float Leeway = 0.5f;

    /// <summary>
    /// Vertices at or above this height are left out, so a wide roof does not count as a wall.
    /// </summary>
    const float WaistHeight = 1;

    [Fact]
    public void Nobody_can_walk_through_a_wall_because_buildings_keep_to_their_footprints()
    {
        using var driver = new Driver(new DriverSettings());

        Assert.All(ValleyPlan.Buildings, plot =>
        {
            var body = BuildingModels.Of(plot.Type, plot.Id).Require<MeshView>().Mesh;
            // The largest distance from the centre on each map axis, hence the comparison with
            // half the plot's size. Falling short by more than the leeway fails too.
            var reach = body.Vertices.Where(vertex => vertex.Position.Y < WaistHeight)
                .Select(vertex => Vector2.Abs(vertex.Position.OnMap())).Aggregate(Vector2.Max);
            Assert.InRange(reach.X - plot.Size.X / 2, -Leeway, Leeway);
            Assert.InRange(reach.Y - plot.Size.Y / 2, -Leeway, Leeway);
        });
    }

    [Theory]
    [InlineData(-8, -64)]
    [InlineData(-48, 0)]
    [InlineData(24, -32)]
    public void The_ground_has_no_holes_or_overlaps_where_roads_water_and_gravel_cut_it(float x, float z)
    {
        var surface = new GroundCutter(new ValleyScenery(), new(x, z));

        // Half the upward part of the cross product is the facet's area on the map, negative if it
        // faces down. A hole lowers the sum and an overlap raises it.
        var areas = surface.Dry.Concat(surface.Wet).Select(facet => facet.Cross.Y / 2).ToArray();
        Assert.Equal(Landscape.ChunkSize * Landscape.ChunkSize, areas.Sum(), 0.01f);
        Assert.All(areas, area => Assert.True(area > -0.001f));
    }
}
