/*
 * Builds the wells, signs, tents and other made things that can be set about a landscape. Each
 * method puts together a new shape around its own origin and leaves the placing to the caller.
 * BattleLand takes its camps from WarTent, Stores and Standard, and scatters the pieces from
 * Leavings. Sizes and offsets are matched by hand, so changing one part often means moving those
 * that rest on it.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>The made things that dress the land.</summary>
static class Ornaments
{
    /// <summary>
    /// Nine blocks at 40 degrees close the circle. They are moved out before they are turned, which
    /// swings them round the middle; as nine is odd, two blocks of the same colour meet.
    /// </summary>
    public static Shape Well() => Group(
        Many(9, index => Box(0.68f, 0.75f, 0.3f, index % 2 == 0 ? Stone : PaleStone).At(0, 0, 0.78f).Turn(index * 40)),
        Disc(0.75f, Water).Up(0.5f),
        Box(0.16f, 2.2f, 0.16f, Timber).Row(2, 1.5f),
        Rod(new(-0.95f, 1.5f, 0), new(0.95f, 1.5f, 0), 0.08f, Plank),
        Barrel().Scaled(0.45f).At(0.3f, 0.75f, 0.8f),
        Roofs.Gable(1.2f, 0.7f, 0.35f, Tile, Timber).Up(2.2f));

    public static Shape Signpost()
    {
        // The outline is pointed at its right end only, so mirroring gives a board for the other
        // way.
        var board = Extrude(0.08f, Plank.Lighten(0.15f), (-0.35f, 0), (0.55f, 0), (0.78f, 0.17f), (0.55f, 0.34f),
            (-0.35f, 0.34f))
            + Panel(0.6f, 0.06f, DarkTimber).At(0.12f, 0.14f, 0.05f);
        // The board's back lies at 0.08 and the post's face at 0.09, so the boards are sunk
        // slightly into the post.
        return Bevelled(0.18f, 1.9f, 0.18f, Timber, 0.04f) + board.Roll(5).At(0, 1.35f, 0.12f)
            + board.Mirrored().At(0, 0.9f, 0.12f);
    }

    /// <summary>
    /// The radius steps back out at 0.7 and 1.35, which makes the overlapping tiers. The pole rises
    /// 0.4 above the top.
    /// </summary>
    public static Shape Haystack() =>
        Lathe(Thatch, 9, (1.1f, 0), (1, 0.7f), (1.08f, 0.72f), (0.7f, 1.35f), (0.76f, 1.37f), (0, 2)).Rough(0.05f).Mottled(0.06f)
        + Cylinder(0.05f, 2.4f, Timber, 4);

    public static Shape Stores() =>
        Crate().At(0.4f, 0, -0.2f) + Crate(0.55f).Turn(30).At(0.4f, 0.75f, -0.2f) + Barrel().At(-0.45f, 0, -0.15f)
            + Sack().Scaled(0.8f).At(0, 0, 0.5f);

    /// <summary>
    /// The arm spans -0.07 to 0.63, from the post's far face to just past the lamp at 0.55. The cap
    /// rests on the lamp's top, 1.55 + 0.5 = 2.05.
    /// </summary>
    public static Shape Lantern() => Group(
        Box(0.34f, 0.3f, 0.34f, Stone, 0.8f),
        Box(0.14f, 2.4f, 0.14f, Timber),
        Box(0.7f, 0.1f, 0.1f, DarkTimber).At(0.28f, 2.25f, 0),
        Box(0.28f, 0.5f, 0.28f, Gold.Lighten(0.3f), 1.25f).LitFromAbove().At(0.55f, 1.55f, 0),
        Cone(0.25f, 0.22f, Timber, 4).At(0.55f, 2.05f, 0));

    /// <summary>An arched bridge from back to front, 9 long, barred at its front end.</summary>
    public static Shape Bridge()
    {
        // A fixed seed gives the same uneven planks each time.
        var scatter = new Scatter(2);
        // Planks 0.55 deep lie 0.6 apart, which leaves gaps of 0.05. Everything is laid out flat
        // and Warped bends it last, so fences, posts and bar follow the arch: raised by 0.5 in the
        // middle and by about 0.04 at z = 4.2.
        return Group(
            Many(15, index => Box(3.4f + scatter.Within(0.12f), 0.16f, 0.55f, Roofs.Weathered(Plank, scatter))
                .At(0, 0, index * 0.6f - 4.2f)),
            Fence(new(1.55f, 0, -4), new(1.55f, 0, 0)).Row(2, 0, 0, 4).At(0, 0, 2).BothSides(),
            Box(0.5f, 1.3f, 0.5f, Stone, 0.85f).Row(2, 3.3f).Row(2, 0, 0, 8.2f),
            Many(7, index => Box(0.45f, 0.2f, 0.14f, index % 2 == 0 ? Theirs : Cloth).At(0.45f * index - 1.35f, 0.85f, 4.1f)))
            .Warped(point => point + new Vector3(0, 0.5f - point.Z * point.Z / 38, 0));
    }

    public static Shape Outcrop() => Group(
        Rocks.Boulder(new(1, 1.4f, 0.9f), Stone, 3),
        Rocks.Boulder(new(0.55f, 0.65f, 0.5f), Stone, 5).At(0.8f, 0, -0.5f),
        Plants.Shrub(Leaf, 2).Scaled(0.7f).At(-0.9f, 0, -0.5f));

    /// <summary>
    /// Only the log is turned; the leaves, branch and toadstools are placed to suit that angle and
    /// won't follow if it changes.
    /// </summary>
    public static Shape FallenTree() => Group(
        Log(0.42f, 2.2f).Rough(0.05f).Turn(38),
        Plants.Foliage(0.42f, Leaf, 3, 5).Scaled(1.1f, 0.5f, 1.1f).At(0.35f, 0.68f, 0.45f),
        Rod(new(-0.1f, 0.5f, -0.1f), new(-0.8f, 1.2f, 0.1f), 0.14f, Timber, 5, 0.7f),
        Plants.Toadstool(Theirs).Scaled(1.4f).Row(2, 0.5f, 0, 0.2f).At(0.7f, 0, -0.35f));

    /// <summary>What earlier fights have left in the grass, low enough to march over.</summary>
    public static Shape[] Leavings() =>
    [
        Arms.Shield(Theirs).Scaled(0.8f).Tilt(80).Up(0.06f),
        Arms.Shield(Ours).Scaled(0.8f).Tilt(80).Up(0.06f),
        Arms.Arrow(0.9f).Tilt(25) + Arms.Arrow(0.8f).Tilt(32).At(0.5f, 0, 0.3f),
        Arms.Sword(Iron).Scaled(0.7f).Roll(160).Up(1),
        Wheel(0.5f).Roll(80).Up(0.1f),
    ];

    /// <summary>
    /// The coloured bands are a little wider and taller than the cloth, so they show over it. The
    /// dark wedge is 3.04 long against 3, which makes an opening at both ends.
    /// </summary>
    public static Shape WarTent(Color side) => Group(
        Extrude(3, Cloth, (-1.6f, 0), (1.6f, 0), (0, 2.2f)),
        Extrude(0.5f, side, (-1.66f, 0), (1.66f, 0), (0, 2.28f)).Row(2, 0, 0, 1.8f),
        Extrude(3.04f, Ink, (-0.6f, 0), (0.6f, 0), (0, 1.5f)),
        Rod(new(0, 2.25f, -1.8f), new(0, 2.25f, 1.8f), 0.07f, Timber));

    /// <summary>
    /// The stones are heaped round the spear's foot, and the banner hangs near the top of its 4.
    /// </summary>
    public static Shape Standard(Color side) =>
        Arms.Spear(4) + Banner(side, 1.6f).Scaled(1.2f).At(0, 3.1f, 0.1f) + Heap(Stone).Scaled(0.7f);
}
