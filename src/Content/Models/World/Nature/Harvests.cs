/*
 * Gives the shapes of the harvest nodes as arrays whose order is a contract. NodeModels turns
 * every entry into a mesh and a child object at the same index, so swapping two entries changes
 * what disappears at which stage. The pieces of trees, bushes and deposits stand together and make
 * up the whole node. The entries of a field are alternatives, of which NodeModels leaves the first
 * switched on.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>The pieces of each harvest node, in the order that its stages switch them.</summary>
static class Harvests
{
    /// <summary>
    /// Crop centres the rows with an offset of 1.28, which is two steps of 0.64; another count
    /// needs another offset.
    /// </summary>
    const int Furrows = 5;
    /// <summary>
    /// Tied in the same way to the offset of 1.35 in Crop, which is two and a half steps of 0.54.
    /// </summary>
    const int PlantsPerFurrow = 6;

    static readonly Color Crown = Color.Hex("#3FA13F");

    /// <summary>The first piece falls first: the top, then the boughs, then the trunk.</summary>
    public static Shape[] Tree() =>
    [
        Plants.Foliage(1.25f, Crown.Lighten(0.06f), 1, 8).Up(3.55f),
        Many(3, index => Plants.Foliage(0.95f, Crown, 2 + index).At(0, 2.45f + index * 0.12f, 0.9f).Turn(index * 120 + 50)),
        Plants.Trunk(2.4f, Timber) + Rod(new(0, 1.3f, 0), new(0, 2.3f, 0.75f), 0.13f, Timber, 4, 0.6f).Turn(50).Ring(3)
            + Plants.Foliage(0.75f, Crown, 7).Up(2.7f),
    ];

    /// <summary>The berries, then the leaves.</summary>
    public static Shape[] Bush() =>
    [
        Many(13, index => Ball(0.15f, Berry, 5, 3).Smooth().Up(0.84f).Tilt(14 + index * 5.4f).Turn(index * 137.5f).Up(0.5f)),
        Plants.Foliage(0.88f, Color.Hex("#2F9147"), 5, 8).Up(0.52f)
            + Plants.Foliage(0.45f, Crown, 6, 5).At(0, 0.2f, 0.7f).Ring(4),
    ];

    /// <summary>The last piece is mined first.</summary>
    public static Shape[] StoneDeposit() =>
    [
        Rocks.Boulder(new(0.75f, 0.8f, 0.65f), PaleStone, 1).At(0.4f, 0, -0.5f)
            + Rocks.Boulder(new(0.4f, 0.4f, 0.4f), Stone, 5).At(-0.2f, 0, -1),
        Rocks.Boulder(new(0.7f, 1.2f, 0.7f), PaleStone.Darken(0.08f), 2).At(-0.65f, 0, -0.1f),
        Rocks.Boulder(new(0.9f, 2, 0.8f), PaleStone, 3).At(0.2f, 0, 0.45f),
    ];

    /// <inheritdoc cref="StoneDeposit"/>
    public static Shape[] GoldDeposit() =>
    [
        Vein(0.75f, 0.6f, 1).At(0.45f, 0, -0.5f),
        Vein(0.7f, 0.85f, 2).At(-0.65f, 0, -0.15f),
        Vein(0.95f, 1.35f, 3).At(0.15f, 0, 0.45f),
    ];

    /// <summary>One shows at a time: a young crop, waiting or growing back; then ripe, half reaped, nearly bare.</summary>
    public static Shape[] Field() =>
    [
        Crop(Color.Hex("#B4D648"), 0.8f, Furrows),
        Crop(Wheat, 1, Furrows),
        Crop(Wheat, 1, 3) + Sheaf().At(0.9f, 0, -1),
        Crop(Wheat, 1, 1) + Sheaf().At(0.9f, 0, -1) + Sheaf().At(-0.7f, 0, -0.2f),
    ];

    /// <summary>
    /// The pairs are radius and height. The waist narrows to 0.15 at 0.45, and the band of radius
    /// 0.19 from 0.4 to 0.5 just covers it.
    /// </summary>
    public static Shape Sheaf() =>
        Lathe(Wheat.Darken(0.08f), 7, (0.32f, 0), (0.15f, 0.45f), (0.36f, 0.85f), (0.15f, 1)).Mottled(0.08f)
        + Cylinder(0.19f, 0.1f, Theirs, 7).Up(0.4f);

    /// <summary>
    /// Crystals and lumps are placed by shares of the size, so they stay bedded in the rock: a
    /// radius of 0.75 and a height of 0.6 put the crystals at 0.54, and the lumps 0.27 up and 0.64
    /// out.
    /// </summary>
    static Shape Vein(float radius, float height, int seed) =>
        Rocks.Boulder(new(radius, height, radius), Rocks.Ochre.Darken(0.3f), seed)
        + Rocks.Crystals(Gold).Scaled(radius * 1.25f).Turn(seed * 40).Up(height * 0.9f)
        + Goods.Lump(Gold, 0.2f, seed).At(0, height * 0.45f, radius * 0.85f).Turn(seed * 30).Ring(3);

    /// <summary>
    /// Rows are counted from the +Z side, and those from standingRows onward are stubble. With 3,
    /// the rows at 1.28, 0.64 and 0 stand, and those at -0.64 and -1.28 are cut, which is where
    /// Field puts its sheaf.
    /// </summary>
    static Shape Crop(Color color, float height, int standingRows)
    {
        // The seed is fixed, and a standing plant and a stubble take the same two draws, so each
        // place keeps its turn and size from one stage to the next.
        var scatter = new Scatter(3);
        // The ear starts 0.2 below its origin, so its foot stays buried when it is tilted.
        var ear = Lathe(color.Darken(0.3f), 3, (0, -0.2f), (0.17f, 0.72f), (0, 1.05f))
            .Fading(color.Lighten(0.15f), 0, 0.9f).LitFromAbove();
        var plant = ear.Tilt(12).At(0, 0, 0.08f).Ring(3).Scaled(1, height, 1);
        var stubble = Cylinder(0.1f, 0.22f, CutWood, 3, 1.3f).SeenFromAbove();
        // Plants are set at 0.1 while a furrow is 0.16 high, so they are rooted in it and not
        // resting on top.
        return Bevelled(3.5f, 0.08f, 3.5f, Soil, 0.07f) + Many(Furrows, row => Group(
            Box(3.2f, 0.16f, 0.42f, Soil.Lighten(0.14f), 0.95f),
            Many(PlantsPerFurrow,
                column => (row < standingRows ? plant : stubble).Turn(scatter.Within(60)).Scaled(scatter.Between(0.9f, 1.1f))
                .At(column * 0.54f - 1.35f, 0.1f, 0))).At(0, 0, 1.28f - row * 0.64f));
    }
}
