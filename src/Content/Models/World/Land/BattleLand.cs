/*
 * Tells the rules from which the chunks of a wooded battlefield are built. StepsIntoWood, PoolAt
 * and TrodAt each give a depth at a point, positive inside, and both the ground's colours and the
 * choice of plants read them, so that the two agree. Features adds the two camps at fixed places.
 * The depths depend on the point alone, which lets neighbouring chunks meet without a seam.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;

namespace Hearthmarch.Content.Models.World;

/// <summary>A clearing in the woods, with each side's camp at its own end.</summary>
/// <param name="edge">Half the clearing's width and length.</param>
sealed class BattleLand(Season season, Vector2 edge) : Landscape
{
    /// <summary>How far in from the woods low bushes still grow. Soldiers wade through them.</summary>
    const float Verge = 5;

    /// <summary>
    /// LandChunk calls SeenFromAbove only on features, so these scattered shapes go through it
    /// here, once for all lands.
    /// </summary>
    static readonly Shape[] Leavings = [.. Ornaments.Leavings().Select(shape => shape.SeenFromAbove())];

    readonly Shape grit = Rocks.Pebble(season.Earth.Darken(0.1f));

    /// <summary>
    /// The corners are multiples of the chunk size, 8. LandChunk finds a feature's chunk by
    /// rounding down to such multiples, so an extent off that grid would lose the features.
    /// </summary>
    public override Rect Extent { get; } = Rect.FromCorners(new(-56, -80), new(56, 112));

    /// <summary>
    /// Cells are 8 / 5 = 1.6 wide.
    /// </summary>
    public override int Cells => 5;

    public override Color Turf => season.Turf;

    /// <summary>
    /// The first band deep enough takes the ground, so layers run from the top down and depths fall
    /// within a layer. A pool depth of 0.5 gives water, 0.1 the rim and -0.3 bare earth.
    /// </summary>
    public override IReadOnlyList<GroundLayer> Layers => field ??=
    [
        new(PoolAt, season.Pool with { Depth = 0.2f }, new GroundBand(0, Snow), new GroundBand(-0.45f, season.Earth)),
        new(
            TrodAt,
            new GroundBand(0.5f, season.Earth.Lighten(0.08f)),
            new GroundBand(0, season.Earth),
            new GroundBand(-0.3f, Color.Lerp(season.Earth, season.Turf, 0.55f))),
        new(
            point => StepsIntoWood(point) + 1.5f * Wobble(point),
            new GroundBand(1, season.DeepTurf.Darken(0.1f)),
            new GroundBand(-2, season.DeepTurf)),
        .. season.Patches,
    ];

    /// <summary>
    /// The list is kept because each chunk's build searches all of it.
    /// </summary>
    public override IReadOnlyList<(Vector3, Func<Shape>)> Features => field ??= [.. Camp(Ours, -1), .. Camp(Theirs, 1)];

    public override Shape? StandingAt(Vector2 point, Scatter scatter)
    {
        // Clears |x| below 10 and |y| from 2 short of the edge to 6 beyond it, which takes in the
        // tents and stores that Camp places.
        var inCamp = MathF.Abs(point.X) < 10 && MathF.Abs(MathF.Abs(point.Y) - edge.Y - 2) < 4;
        if (inCamp || TrodAt(point) > -1 || PoolAt(point) > -1)
            return null;

        var steps = StepsIntoWood(point);
        if (steps > 0)
            return season.Wood(steps + 0.2f, scatter);
        // Bushes thin out inward: one in 1.5 at the wood's edge, one in 4.5 at three steps in.
        if (steps > -Verge && scatter.OneIn(1.5f - steps))
            return Season.Vary(scatter.Pick(season.Undergrowth), scatter).Scaled(0.55f);
        return scatter.OneIn(22) ? Season.Vary(scatter.Pick(Leavings), scatter) : null;
    }

    public override Shape? LitterAt(Vector2 point, Scatter scatter)
    {
        if (StepsIntoWood(point) > 2 || PoolAt(point) > -0.4f || scatter.OneIn(3))
            return null;
        // The same -0.3 ends the road's outermost band, so grass starts where the bare earth
        // stops.
        if (TrodAt(point) > -0.3f)
            return scatter.OneIn(6) ? Season.Vary(grit, scatter) : null;
        return season.Growth(point, scatter)?.Scaled(1.2f);
    }

    /// <summary>
    /// The larger overshoot counts: 3 past the side but 10 short of the end gives 3, in the wood.
    /// </summary>
    float StepsIntoWood(Vector2 point) => MathF.Max(MathF.Abs(point.X) - edge.X, MathF.Abs(point.Y) - edge.Y);

    /// <summary>A pond on each flank, just off the fighting ground.</summary>
    float PoolAt(Vector2 point) => 0.6f * Wobble(point) + 3.6f - MathF.Min(
        ((point - new Vector2(edge.X + 2.9f, 11.5f)) * new Vector2(1, 0.8f)).Length(),
        ((point - new Vector2(-edge.X - 2.9f, 0)) * new Vector2(1, 0.8f)).Length());

    static float Wobble(Vector2 point) => 2 * Scatter.Noise(point / 2.5f, 5) - 1;

    /// <summary>A winding road from camp to camp, and ground trampled bare where the armies meet.</summary>
    static float TrodAt(Vector2 point) => 0.5f * Wobble(point) + MathF.Max(
        1.7f - MathF.Abs(point.X - 3.5f * MathF.Sin(point.Y / 9)),
        2.2f + 2 * Wobble(point / 1.3f) - (point * new Vector2(0.3f, 0.55f)).Length());

    IEnumerable<(Vector3, Func<Shape>)> Camp(Color side, int end)
    {
        foreach (var flank in (int[])[-1, 1])
        {
            yield return (new(flank * 7.5f, 0, end * (edge.Y + 3.5f)), () => Ornaments.WarTent(side).Turn(180 + flank * 20));
            yield return (new(flank * 5, 0, end * (edge.Y + 0.9f)), Ornaments.Stores);
            // With an edge of 30, standards stand at 6, 17 and 28.
            for (var z = 6; z < edge.Y; z += 11)
                yield return (new(flank * edge.X, 0, end * z), () => Ornaments.Standard(side).Turn(180));
        }
    }
}
