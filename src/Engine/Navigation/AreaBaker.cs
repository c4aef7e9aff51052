/*
 * Bakes walkable ground by polygon arithmetic: the outline shrinks by the clearance, the obstacles
 * grow by it and are cut out, so an agent's centre may go right up to the resulting edge. What
 * remains may fall into separate regions, each triangulated on its own. Only then are the
 * triangles linked across shared sides, since linking needs the complete list.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Triangulate.Polygon;

namespace Hearthmarch.Engine.Navigation;

/// <summary>Turns an outline and its obstacles into linked triangles.</summary>
static class AreaBaker
{
    // A pocket between a few trees is no place to put a figure: it could never leave.
    const double SmallestRegionShare = 0.02;

    static readonly BufferParameters Bevelled = new() { QuadrantSegments = 2 };

    public static List<Patch> Bake(IReadOnlyList<Vector2> outline, IEnumerable<IReadOnlyList<Vector2>> obstacles, float clearance)
    {
        var ground = Grown(outline, -clearance);
        // The union is null when there are no obstacles; the ground then stays whole.
        if (UnaryUnionOp.Union(obstacles.Select(obstacle => Grown(obstacle, clearance)).ToList()) is { } blocked)
            ground = ground.Difference(blocked);

        List<Patch> patches = [];
        // The share is of the ground left after cutting: of 200 square units, a region under 4 is
        // dropped.
        foreach (var region in PartsOf(ground).Where(part => part.Area >= ground.Area * SmallestRegionShare))
        {
            foreach (var corners in PartsOf(ConstrainedDelaunayTriangulator.Triangulate(region)).Select(part => part.Coordinates))
                patches.Add(new Patch(PointOf(corners[0]), PointOf(corners[1]), PointOf(corners[2])) { Region = region });
        }

        Link(patches);
        return patches;
    }

    static void Link(List<Patch> patches)
    {
        // Neighbours wound alike run along their common side in opposite directions, so looking up
        // (To, From) finds the patch beyond, or null at a border. Keys match only when coordinates
        // are exactly equal.
        Dictionary<(Vector2, Vector2), Patch> owners = [];
        foreach (var patch in patches)
        {
            foreach (var side in patch.Sides)
                owners[(side.From, side.To)] = patch;
        }

        foreach (var side in patches.SelectMany(patch => patch.Sides))
            side.Beyond = owners.GetValueOrDefault((side.To, side.From));
    }

    /// <summary>
    /// A ring must end where it starts, hence the repeated first corner. A negative distance
    /// shrinks the shape.
    /// </summary>
    static Geometry Grown(IReadOnlyList<Vector2> corners, float distance) =>
        new Polygon(new LinearRing([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]))
            .Buffer(distance, Bevelled);

    static IEnumerable<Geometry> PartsOf(Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries).Select(geometry.GetGeometryN);

    static Vector2 PointOf(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}
