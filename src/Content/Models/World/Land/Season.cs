/*
 * Holds the colours and shape sets of three seasons and picks from them what grows at a point of
 * the land. Growth serves open ground and Wood goes by the steps taken into a wood; both pass the
 * picked shape through Vary, and both may answer null, which leaves the spot bare. The shapes are
 * built once with their season, so variety between neighbours comes from the Scatter that the
 * caller hands in.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>The colours and the growth of a land at one time of year.</summary>
public sealed class Season
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the seasons
    /// that read them. Further down they would still hold their default value while Autumn and
    /// Winter are built.
    /// </summary>
    static readonly Color Rust = Color.Hex("#D9542E");
    static readonly Color Amber = Color.Hex("#F29A2E");
    static readonly Color Frost = Color.Hex("#B4CCE4");

    public required Color Turf { get; init; }
    public required Color DeepTurf { get; init; }
    public required Color PaleTurf { get; init; }
    public required Color Earth { get; init; }
    public required GroundBand Pool { get; init; }
    public required Shape[] Trees { get; init; }
    public required Shape[] Undergrowth { get; init; }

    /// <summary>Strewn thinly everywhere.</summary>
    public required Shape[] Litter { get; init; }

    /// <summary>Lies in drifts, one kind to a drift.</summary>
    public required Shape[] Drifts { get; init; }

    public static Season Summer { get; } = new()
    {
        Turf = Grass,
        DeepTurf = Color.Lerp(Grass, DeepGrass, 0.55f),
        PaleTurf = Color.Hex("#8EC853"),
        Earth = Palette.Path,
        Pool = new(0, Water, IsWater: true),
        Trees = [Fir(1, Pine), Fir(2, Pine.Darken(0.12f)), Fir(3, Color.Hex("#3C9450")), Fir(4, Color.Hex("#2A7D5C"))],
        Undergrowth = [Plants.Shrub(Leaf, 1), Plants.Shrub(Leaf.Darken(0.1f), 2), Plants.Shrub(DeepGrass, 3), Boulder(Stone)],
        Litter =
        [
            Plants.Tuft(DeepGrass), Plants.Tuft(Leaf), Plants.Tuft(Grass), Clump(DeepGrass), Clump(Leaf), Clump(Grass),
            Plants.Clover(Leaf), Plants.Clover(DeepGrass), Rocks.Pebble(Stone),
        ],
        Drifts = [.. new[] { Cloth, Color.Hex("#FF9EC0"), Gold, Color.Hex("#A9B8FF") }.Select(Plants.Flowers)],
    };

    /// <summary>
    /// Rust and amber leaves are both litter and drifts, so the heaps thin out into single strewn
    /// leaves.
    /// </summary>
    public static Season Autumn { get; } = new()
    {
        Turf = Color.Hex("#B0B14C"),
        DeepTurf = Color.Hex("#9BA344"),
        PaleTurf = Color.Hex("#CDB352"),
        Earth = Color.Hex("#BE925C"),
        Pool = new(0, Color.Hex("#5AA5B5"), IsWater: true),
        Trees = [Plants.Broadleaf(Rust, 1), Plants.Broadleaf(Amber, 2), Plants.Broadleaf(Wheat, 3), Fir(4, Pine.Darken(0.1f))],
        Undergrowth = [Plants.Shrub(Rust, 1), Plants.Shrub(Amber, 2), Goods.Stump(0.45f, 0.5f), Boulder(Stone)],
        Litter = [Clump(Color.Hex("#98933C")), Plants.Tuft(Thatch), Leaves(Amber), Leaves(Rust), Plants.Toadstool(Rust)],
        Drifts = [Leaves(Rust), Leaves(Amber), Leaves(Gold)],
    };

    /// <summary>
    /// The pool leaves IsWater unset, unlike the other seasons. The frosted tuft is listed twice in
    /// Litter to fill two of the four places that Pick draws from.
    /// </summary>
    public static Season Winter { get; } = new()
    {
        Turf = Color.Hex("#E4EDF7"),
        DeepTurf = Color.Hex("#D3E1F1"),
        PaleTurf = Snow,
        Earth = Color.Hex("#BFCBE0"),
        Pool = new(0, Color.Hex("#A5DAF2")),
        Trees = [Snowy(Pine.Darken(0.2f), 1), Snowy(Color.Hex("#1F6B60"), 2)],
        Undergrowth = [Boulder(DarkStone).Fading(Snow, 0.4f, 0.7f), Drift(1.2f), Rocks.Crystals(Water.Lighten(0.45f))],
        Litter = [Plants.Tuft(Frost), Clump(Frost), Plants.Tuft(Frost), Drift(0.35f)],
        Drifts = [Drift(0.6f), Clump(CutWood.Darken(0.15f))],
    };

    /// <summary>The blotches that keep open ground from being one flat colour.</summary>
    public GroundLayer[] Patches =>
        [GroundLayer.Patches(PaleTurf, 5, 0.62f, 11), GroundLayer.Patches(DeepTurf, 6.5f, 0.54f, 21)];

    public Shape? Growth(Vector2 point, Scatter scatter)
    {
        // One noise field says where drifts lie, and a broader one with its own seed says which
        // kind, so neighbouring points agree. Doubling gives each kind two separate bands of
        // noise: with four kinds, 0.3 gives 2.4 and 0.8 gives 6.4, and both end at index 2. Drifts
        // must not be empty, or the remainder divides by zero. Where OneIn(4) comes up, the point
        // falls through to the litter.
        if (Scatter.Noise(point / 3.5f, 31) > 0.75f && !scatter.OneIn(4))
            return Vary(Drifts[(int)(Scatter.Noise(point / 9, 32) * 2 * Drifts.Length) % Drifts.Length], scatter);

        return scatter.OneIn(3) ? Vary(scatter.Pick(Litter), scatter, turn: 40) : null;
    }

    /// <summary>The edge of a wood: undergrowth for the first steps into it, and then trees.</summary>
    public Shape? Wood(float stepsIn, Scatter scatter) => stepsIn switch
    {
        < 0.2f => null,
        < 1.6f => Vary(scatter.Pick(Undergrowth), scatter),
        _ => Vary(scatter.Pick(Trees), scatter),
    };

    /// <summary>
    /// Scales evenly about the origin, so a shape that stands at height zero stays on the ground;
    /// one 2 high ends between 1.6 and 2.4.
    /// </summary>
    public static Shape Vary(Shape shape, Scatter scatter, float turn = 180) =>
        shape.Turn(scatter.Within(turn)).Scaled(scatter.Between(0.8f, 1.2f));

    static Shape Fir(int seed, Color needles) => Plants.Fir(needles.Darken(0.12f), Color.Lerp(needles, Grass, 0.35f), seed);

    /// <summary>
    /// Plants.Fir fades from needles to snow, and this turns the fade into a hard edge by giving
    /// each facet one colour or the other. The three corners' reds are added up: 0.9, 0.7 and 0.3
    /// make 1.9, which is snow, while 0.5 three times makes 1.5, which is needles. It relies on
    /// needles that are low in red.
    /// </summary>
    static Shape Snowy(Color needles, int seed) =>
        Plants.Fir(needles, Snow, seed)
            .Faceted(facet => facet.A.Color.R + facet.B.Color.R + facet.C.Color.R > 1.7f ? Snow : needles);

    static Shape Clump(Color color) =>
        Plants.Tuft(color).Scaled(1.35f) + Plants.Tuft(color).At(0.32f, 0, -0.12f) + Plants.Tuft(color).At(-0.28f, 0, 0.1f);

    /// <summary>
    /// The height follows the radius, so a drift of 1.2 is 0.36 high, and the last scaling widens
    /// it to about 1.68 along X.
    /// </summary>
    static Shape Drift(float radius) => Cone(radius, radius * 0.3f, Snow, 9).SeenFromAbove().Scaled(1.4f, 1, 1).Smooth();

    static Shape Boulder(Color color) => Rocks.Boulder(new(0.8f, 0.8f, 0.65f), color, 7);

    /// <summary>
    /// The first Turn spins a leaf in place; the one after At carries it round the centre, to 0,
    /// 130 and 260 degrees. The lift of 0.03 keeps the leaves from lying in the plane of the
    /// ground, and the final scaling leaves that height alone.
    /// </summary>
    static Shape Leaves(Color color) => Many(3, index =>
        Patch(color.Lighten(index * 0.08f), (0, -0.17f), (0.1f, 0), (0, 0.2f), (-0.1f, 0)).Turn(index * 70)
            .At(0.15f + index * 0.14f, 0.03f, 0).Turn(index * 130)).Scaled(1.35f, 1, 1.35f);
}
