/*
 * Assembles the camp models from kit shapes. Each public method hands Model one still group and a
 * set of moving parts, and the private methods shape the pieces that turn or swing. Moving parts
 * are placed in the coordinates of the whole model, not of the group they seem to belong to, so
 * moving a group means adding its offset to the mover by hand. Spinning and Swinging give one part
 * each, while Smoke and Flag give several and are spread or passed whole.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>The four camps, each with the tool of its trade out in front.</summary>
static class Camps
{
    /// <summary>
    /// The chimney stands at (-0.75, -0.6) in x and z inside a hut moved by (-1.4, -0.5), which
    /// gives the smoke its -2.15 and -1.1. The bench top lies at 0.1 + 0.6 + 0.14 = 0.84, so a
    /// blade centred at 0.85 shows its upper half.
    /// </summary>
    public static Model Lumber() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Logs(2.7f, 2.1f, 2.6f),
                Roofs.Gable(2.8f, 2.9f, 1.4f, Pine.Lighten(0.08f), Plank).Turn(90).Up(2.15f),
                Door().At(0, 0.1f, 1.45f),
                Chimney(1.3f).At(-0.75f, 2.5f, -0.6f)).At(-1.4f, 0, -0.5f),
            LogPile(3, 0.42f, 2.4f).At(1.8f, 0.12f, -0.9f),
            (Stump(0.5f, 0.6f) + Arms.Axe().Up(-1.3f).Scaled(1.4f).Roll(-125).At(0.3f, 1.1f, 0)).At(2.4f, 0.1f, 1.5f),
            (Box(1.7f, 0.14f, 0.7f, Plank).Up(0.6f) + Box(0.16f, 0.6f, 0.6f, Timber).Row(2, 1.3f)).At(0.55f, 0.1f, 1.6f)),
        [Movers.Spinning(SawBlade(), new(0.55f, 0.85f, 1.6f), Vector3.UnitZ, 2), .. Movers.Smoke(new(-2.15f, 4, -1.1f))]);

    /// <summary>
    /// The axle ends at (0, 4.9, 1.9) in a tower moved by (0.7, 0, -0.3), just behind the hub of
    /// the sails at (0.7, 4.9, 1.65). The sails lean back 12 degrees, and their axis uses the same
    /// angle in radians, 0.21; if only one changes, they wobble. The tower has ten sides 36 degrees
    /// apart, so turning the window by 72 sets it flat on another side.
    /// </summary>
    public static Model Mill() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.RoundTower(1.75f, 1.6f, Stone, 0.94f),
                Cylinder(1.62f, 3.5f, Plaster, 10, 0.66f).Up(1.6f),
                Cylinder(1.72f, 0.2f, Timber, 10).Up(1.55f),
                Roofs.Spire(1.35f, 2, Tile, 10).Up(5.1f),
                Rod(new(0, 4.6f, 0.5f), new(0, 4.9f, 1.9f), 0.18f, DarkTimber),
                Door().At(0, 0.1f, 1.6f),
                Window(Tile).Tilt(-7).At(0, 2.5f, 1.42f).Turn(72).BothSides()).At(0.7f, 0, -0.3f),
            Group(Walls.Framed(2.2f, 1.8f, 2.2f), Roofs.Gable(2.2f, 2.2f, 1, Thatch, Plaster).Up(1.8f),
                Window(Tile).At(-0.1f, 0.75f, 1.1f))
                .At(-1.75f, 0, -0.6f),
            Sack().Row(2, 0.7f, 0, 0.2f).At(-1.2f, 0.1f, 1.4f),
            Bale().Turn(15).At(-2.5f, 0.1f, 1.4f),
            Sack().At(2.6f, 0.1f, 1.5f)),
        [Movers.Spinning(Sails().Tilt(-12), new(0.7f, 4.9f, 1.65f),
            new(0, MathF.Sin(0.21f), MathF.Cos(0.21f)), 9)]);

    /// <summary>
    /// The jib ends at (1.7, 4.7, 1.8) in a crane moved by (-2.2, 0, -1), so its tip is at (-0.5,
    /// 4.7, 0.8) and the block hangs just inside it. The roof's first two sizes are the wall's
    /// depth and width, swapped because it is turned by 90. The stacked blocks lie in rows of 3, 2
    /// and 1.
    /// </summary>
    public static Model Quarry() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Masonry(2.7f, 2.1f, 2.5f, Stone),
                Roofs.Gable(2.5f, 2.7f, 1.2f, Slate, Plank).Turn(90).Up(2.1f),
                Door().At(0, 0.1f, 1.25f),
                Arms.Pick().Up(-0.7f).Roll(30).Scaled(0.8f).At(0, 2.55f, 1.4f)).At(1.55f, 0, -0.6f),
            Group(
                Box(1.3f, 0.4f, 1.3f, DarkStone, 0.85f),
                Box(0.32f, 4.4f, 0.32f, Timber),
                Beam(new(0.6f, 0.3f, 0), new(0, 1.8f, 0), 0.16f, Timber).Ring(4),
                Beam(new(-0.8f, 3.8f, -0.5f), new(1.7f, 4.7f, 1.8f), 0.26f, Plank),
                Beam(new(0, 2.7f, 0), new(1, 4.4f, 1.1f), 0.16f, Timber),
                Wheel(0.6f).Turn(90).At(0, 1.5f, 0.4f)).At(-2.2f, 0, -1),
            Many(3, row => StoneBlock().Row(3 - row, 0.95f).Up(row * 0.6f)).Scaled(0.85f).At(-1.8f, 0.12f, 1.7f),
            Heap(Stone).At(2.6f, 0.2f, 1.6f)),
        [Movers.Swinging(SlungBlock(), new(-0.6f, 4.6f, 0.7f), Vector3.UnitZ, 6, 3.2f)]);

    /// <summary>
    /// No hole is cut for the tunnel: a dark box framed by posts stands for its mouth, and the
    /// rails share its x of 0.5. The ingots lie in two layers, 2 by 2 and then 1 by 2, six in all.
    /// </summary>
    public static Model Mine() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Rocks.Boulder(new(2.3f, 3.5f, 1.5f), Rocks.Ochre, 1).At(0.5f, 0, -0.9f),
            Rocks.Boulder(new(1.4f, 2.4f, 1.3f), Rocks.Ochre, 2).At(-1.8f, 0, -0.9f),
            Rocks.Boulder(new(0.9f, 1.4f, 1), Rocks.Ochre, 3).At(2.4f, 0, 0.2f),
            Rocks.Crystals(Gold).Scaled(1.5f).At(0.9f, 3.35f, -0.9f),
            Rocks.Crystals(Gold).Scaled(1.1f).At(-1.9f, 2.3f, -0.7f),
            Group(
                Box(1.7f, 2, 1.2f, Ink),
                Box(0.32f, 2.1f, 0.36f, Timber).Row(2, 1.8f).At(0, 0, 0.55f),
                Box(2.5f, 0.34f, 0.44f, Plank).At(0, 2, 0.55f),
                Roofs.Slope(2.6f, 1.2f, Thatch).Tilt(16).At(0, 2.6f, -0.3f)).At(0.5f, 0, 0.1f),
            (Box(1.2f, 0.06f, 0.2f, DarkTimber).Row(4, 0, 0, 0.42f) + Box(0.08f, 0.13f, 1.7f, Steel).Row(2, 0.75f))
                .At(0.5f, 0.13f, 1.4f),
            OreCart().Turn(70).Scaled(1.25f).At(-1.6f, 0.12f, 1.35f),
            Many(2, row => Ingot().Row(2 - row, 0.62f).Row(2, 0, 0, 0.34f).Up(row * 0.2f)).At(2.2f, 0.13f, 1.6f)),
        Movers.Flag(new(-0.4f, 2.8f, -1.3f), 2, Gold, 0.8f));

    /// <summary>
    /// Ring repeats a part about Y, so a sail is first laid flat, then ringed, then stood up again
    /// to circle Z. The hub is outside that chain and is not turned.
    /// </summary>
    static Shape Sails() => Ball(0.32f, Timber) + Group(
        Box(0.15f, 2.9f, 0.15f, Timber),
        Box(0.85f, 2.1f, 0.05f, Cloth).At(0.47f, 0.75f, 0),
        Box(0.98f, 0.07f, 0.1f, Plank).Row(4, 0, 0.69f).At(0.47f, 1.76f, 0.01f)).Tilt(-90).Ring(4).Tilt(90);

    /// <summary>
    /// Built lying flat so that Ring can set the teeth round Y; the last tilt turns the whole blade
    /// to face Z, the axis it spins about.
    /// </summary>
    static Shape SawBlade() => Group(
        Cylinder(0.5f, 0.05f, Steel, 10),
        Box(0.22f, 0.05f, 0.22f, Steel).Turn(30).At(0, 0, 0.48f).Ring(10),
        Cylinder(0.14f, 0.1f, Iron, 6)).Tilt(90);

    /// <summary>
    /// The origin is the rope's upper end, since the rope fills y from -1.4 to 0. The block
    /// therefore swings from the jib and not about its own middle.
    /// </summary>
    static Shape SlungBlock() =>
        Cylinder(0.04f, 1.4f, CutWood, 4).Up(-1.4f)
            + (StoneBlock(1.35f) + Box(0.1f, 0.85f, 0.92f, Leather).Row(2, 0.55f)).Up(-2.2f);

    /// <summary>
    /// The taper of 1.25 widens the tub to 1 by 1.44 at the top, which the rim of 1.08 by 1.5 just
    /// covers.
    /// </summary>
    static Shape OreCart() => Group(
        Box(0.8f, 0.6f, 1.15f, Iron.Lighten(0.12f), 1.25f).Up(0.25f),
        Box(1.08f, 0.12f, 1.5f, Timber).Up(0.78f),
        Heap(Gold).Scaled(0.8f, 1, 1.1f).Up(0.95f),
        Wheel(0.25f).Row(2, 0.95f).Row(2, 0, 0, 0.7f).Up(0.25f));
}
