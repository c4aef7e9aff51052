/*
 * Holds the valley's terrain as fixed lists of points and derives from them the polygons that
 * block walking. Blockers joins the footprints of ValleyPlan's plots, the nodes with a blocking
 * radius, the ornaments and the fences; Round and Strip turn circles and fence segments into
 * polygons for it. Static initialisers run from top to bottom, so Ornaments and Fences have to
 * stay above Blockers, which would otherwise find them null.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Scenes.Village.MapPoints;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The lie of the land, as (x, z): where one can walk, and what stands in the way.</summary>
public static class ValleyGround
{
    /// <summary>
    /// Measured to each side of the fence's line, so a fence blocks a band 0.3 wide.
    /// </summary>
    const float FenceHalfWidth = 0.15f;

    /// <summary>The edge of the walkable ground, anticlockwise.</summary>
    public static Vector2[] Outline { get; } = Line(
        (-10, -54.5f), (5, -54.5f), (9, -50), (10, -41), (18, -38), (31, -37), (34, -28), (33, -16), (35, -6), (34, 5),
        (29, 14.3f), (14.5f, 14.3f), (12, 20), (12, 57), (7, 68), (-5, 68), (-12, 61), (-12, 35), (-20, 39), (-37, 39),
        (-39, 28), (-38.5f, 14), (-38.5f, -10), (-37.5f, -29), (-33, -43), (-22, -51.5f));

    /// <summary>
    /// Runs wholly outside Outline, so it needs no entry in Blockers. The road crosses it at (-3,
    /// -59), 4.5 south of the walkable edge.
    /// </summary>
    public static Vector2[] River { get; } = Line(
        (-56, 110), (-48, 44), (-43, 18), (-43.5f, -10), (-42.5f, -30), (-37.5f, -46.5f), (-24, -56.5f), (-10, -59), (5, -59),
        (20, -54), (40, -57), (80, -68));

    /// <summary>The road from the bridge past the tower to the last barracks.</summary>
    public static Vector2[] Road { get; } = Line(
        (-3, -100), (-3, -56), (-3, -48), (-3.8f, -40), (-2.4f, -31), (-3, -22), (-3, -8), (-6.5f, -2), (-6.8f, 6), (-0.5f, 12),
        (0.4f, 22), (-0.4f, 33), (0.4f, 44), (0, 59));

    /// <summary>The tracks that leave the road for the camps, the gate and the cave.</summary>
    public static IReadOnlyList<Vector2[]> Tracks { get; } =
    [
        Line((-3, -14), (-12, -14.5f), (-18, -16), (-23.5f, -14)),
        Line((-3, -33), (-11, -31), (-15, -32), (-20, -36.5f)),
        Line((-3, -14), (8, -15), (17, -14), (19, -9), (22, -6)),
        Line((17, -14), (16, -24), (21, -28)),
        Line((19, -9), (18, 2), (21.5f, 9), (21.5f, 22), (25, 32), (24, 50)),
        Line((-1, 11), (6, 9.5f), (14, 9), (21.5f, 11)),
        Line((-3, -6), (-1, -2.6f), (4, -3), (9, -0.8f)),
        Line((-6.8f, 6), (-13, 9), (-22, 13), (-27, 22), (-28, 38)),
    ];

    /// <summary>
    /// Each pair of neighbouring points becomes one strip in Blockers, so the first fence, with
    /// four points, gives three. The last two fences leave a gap from x -6.5 to 0.5 for the road,
    /// which passes at x -3.
    /// </summary>
    public static IReadOnlyList<Vector2[]> Fences { get; } =
    [
        Line((-30.5f, -9.3f), (-35.3f, -9.3f), (-35.3f, -22.8f), (-27, -22.8f)),
        Line((-35, 0), (-35.5f, 6), (-35, 12)),
        Line((-33, -3), (-27, -3.5f), (-22.5f, -2.8f)),
        Line((0.5f, -52.8f), (4.5f, -52.5f)),
        Line((-6.5f, -52.8f), (-10.5f, -52.5f)),
    ];

    /// <summary>
    /// The last two numbers are the turn and the blocking radius. Lanterns west of the road have
    /// turn 0, those east of it 180.
    /// </summary>
    public static IReadOnlyList<Ornament> Ornaments { get; } =
    [
        new(OrnamentKind.Well, Spot(1.2f, -11), 200, 1.1f),
        new(OrnamentKind.Signpost, Spot(-0.3f, -37), 190, 0.2f),
        new(OrnamentKind.Signpost, Spot(-10, 5.5f), 165, 0.2f),
        new(OrnamentKind.Signpost, Spot(15, -16.8f), 180, 0.2f),
        new(OrnamentKind.Haystack, Spot(-31, -6.5f), 0, 1.1f),
        new(OrnamentKind.Haystack, Spot(-33.5f, 3), 70, 1.1f),
        new(OrnamentKind.Stores, Spot(-8, -8.5f), 160, 0.9f),
        new(OrnamentKind.Stores, Spot(15.5f, 12.6f), 200, 0.9f),
        new(OrnamentKind.Stores, Spot(27.3f, 12.4f), 130, 0.9f),
        .. Many(OrnamentKind.Lantern, 0, 0.15f, (-5.6f, -20.5f), (-2.4f, 23.5f), (-2.4f, 35.5f), (-2.4f, 47.5f)),
        .. Many(OrnamentKind.Lantern, 180, 0.15f, (-0.2f, -20.5f), (2.5f, 20), (2.4f, 32), (2.5f, 44), (2.4f, 56)),
        .. Many(OrnamentKind.Outcrop, 0, 1.1f, (-33, 25), (-21, 30), (-35.5f, 31), (-15, -51), (-22.5f, 24.5f)),
        .. Many(OrnamentKind.FallenTree, 0, 0.9f, (-32, 20.5f), (-17, 31), (-23, -48), (12, -38.5f)),
    ];

    /// <summary>What cannot be walked through inside the outline. An unbuilt plot blocks too: a ruin stands on it.</summary>
    public static IReadOnlyList<Vector2[]> Blockers { get; } =
    [
        .. ValleyPlan.Buildings.Select(plot => plot.Footprint),
        ValleyPlan.Sword.Footprint,
        ValleyPlan.TrainingGround.Footprint,
        ValleyPlan.Gate.Footprint,
        ValleyPlan.BearCave.Footprint,
        .. ValleyPlan.Nodes.Where(node => node.BlockingRadius > 0).Select(node => Round(node.Place, node.BlockingRadius)),
        .. Ornaments.Select(ornament => Round(ornament.Place, ornament.Radius)),
        .. Fences.SelectMany(fence => fence.Zip(fence.Skip(1), Strip)),
    ];

    static IEnumerable<Ornament> Many(OrnamentKind kind, float turn, float radius, params (float, float)[] places) =>
        Spots(places).Select(place => new Ornament(kind, place, turn, radius));

    /// <summary>
    /// The corners come as offsets from the origin, so the centre is added before they are
    /// flattened to (x, z).
    /// </summary>
    static Vector2[] Round(Vector3 centre, float radius) =>
        [.. Shapes.Circle(radius, 0, 6).Select(corner => (centre + corner).OnMap())];

    /// <summary>
    /// A rectangle along one segment, its corners in the order of Plot.Footprint: right rear, right
    /// front, left front, left rear. From (0, 0) to (0, 10), along is (0, 0.15) and left is (-0.15,
    /// 0), which gives (0.15, 0), (0.15, 10), (-0.15, 10), (-0.15, 0). The two points must differ,
    /// since normalising a zero vector gives NaN.
    /// </summary>
    static Vector2[] Strip(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from) * FenceHalfWidth;
        Vector2 left = new(-along.Y, along.X);
        return [from - left, to - left, to + left, from + left];
    }
}
