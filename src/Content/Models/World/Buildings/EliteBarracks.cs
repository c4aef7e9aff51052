/*
 * Builds the models of the barracks for knights, scorpions, assassins, monks and elephants. Each
 * public method joins a yard, walls and roofs into one still group and adds flags, fire or a
 * swinging part; the private methods carve the emblems that tell the buildings apart. Emblems are
 * shaped round an origin chosen for how they are hung, turned or mirrored, so shifting one inside
 * its own method also shifts its pivot. Dark doorways are solid shapes made thicker than the frame
 * or wall around them, not openings.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>The barracks of the mounts, the engines and the orders.</summary>
static class EliteBarracks
{
    static readonly Color Dusk = Color.Hex("#6B6B8E");
    static readonly Color Sandstone = Color.Hex("#EDC994");
    static readonly Color Teal = Color.Hex("#2FB3A6");

    /// <summary>
    /// The two heads are placed at x = 1.95 and -1.95 because a row of two doorways 3.9 apart is
    /// centred on 0. The water is 0.02 taller than its trough, or the timber would hide it.
    /// </summary>
    public static Model Knights() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Framed(5.6f, 2.3f, 2.3f),
                Roofs.Gable(5.6f, 2.3f, 1.2f, Tile, Plaster).Up(2.3f),
                (Arch(1.15f, 1.95f, 0.26f, Ink) + Box(1.2f, 0.9f, 0.34f, Plank)).Row(2, 3.9f).At(0, 0.1f, 1.15f),
                HorseHead(Cloth).Scaled(1.35f).Turn(30).At(1.95f, 0.6f, 1.6f),
                HorseHead(Leather).Scaled(1.35f).Turn(-40).At(-1.95f, 0.6f, 1.6f)).At(0, 0, -1),
            Group(
                Walls.Framed(2.2f, 3, 2.6f),
                Roofs.Gable(2.6f, 2.2f, 1.3f, Tile, Plaster).Turn(90).Up(3),
                Door(1.3f, 1.9f).At(0, 0.1f, 1.3f),
                Horseshoe().Scaled(1.15f).Tilt(-25).At(0, 4.2f, 1.95f)).At(0, 0, -0.4f),
            (Bale().Row(2, 0, 0, 0.68f) + Bale().Turn(80).Up(0.55f)).Scaled(0.8f).At(2.55f, 0.1f, 1.6f),
            (Box(1.5f, 0.45f, 0.6f, Timber) + Box(1.3f, 0.47f, 0.42f, Water)).At(-2.1f, 0.1f, 1.75f)),
        Movers.Flag(new(0, 4.4f, -1.2f), 1.6f, Ours, 0.9f));

    /// <summary>
    /// The post starts at 2.4 and is 1 high, in a tower moved by (-1.1, 0, -0.2), so the engine's
    /// pivot at (-1.1, 3.4, -0.2) is the top of the post. The engine's tilt of -10 raises its
    /// front, and swinging about Y keeps that aim while it sweeps from side to side.
    /// </summary>
    public static Model Scorpions() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Masonry(3.4f, 2.1f, 3.3f, Stone),
                Walls.Battlements(3.7f, 3.6f, PaleStone).Up(2.1f),
                Door(1.1f, 1.6f).At(0, 0.1f, 1.65f),
                Cylinder(0.6f, 1, DarkTimber, 8, 0.6f).Up(2.4f)).At(-1.1f, 0, -0.2f),
            (Walls.Framed(2.2f, 1.9f, 2.2f) + Roofs.Gable(2.2f, 2.2f, 1, Slate, Plank).Up(1.9f)
                + Window(Ours).At(0.1f, 0.8f, 1.1f))
                .At(1.8f, 0, -0.9f),
            Arms.Rack(Arms.Spear(1.9f), 3, 0.36f, 0.9f).At(1.5f, 0.1f, 1.4f),
            Wheel(0.5f).Turn(70).Tilt(-12).At(2.7f, 0.6f, 1.3f)),
        [Movers.Swinging(BoltThrower().Tilt(-10), new(-1.1f, 3.4f, -0.2f), Vector3.UnitY, 28, 9)]);

    /// <summary>
    /// The spire is bent before it is lifted, while its base is still at y = 0: the base stays put
    /// and the tip, at 2.8, moves 0.09 * 2.8 * 2.8, about 0.7. Bent after lifting, even the base
    /// would slide 1.8 off the tower. The dagger hangs almost upside down from 3.6, so its point
    /// comes to about 0.2 above the ground at the boulder. The fire starts at 0.9, the rim of its
    /// brazier.
    /// </summary>
    public static Model Assassins() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Stone),
            Group(
                Walls.RoundTower(1.3f, 3.5f, Dusk, 0.8f),
                Cylinder(1.05f, 1.1f, Dusk.Lighten(0.15f), 10, 1.2f).Up(3.4f),
                Roofs.Spire(1.6f, 2.8f, Violet).Warped(point => point + new Vector3(0.09f * point.Y * point.Y, 0, 0)).Up(4.5f),
                Slit(Gold).Scaled(0.8f).At(0, 3.4f, 1.12f).Ring(5),
                Slit(Gold).At(0, 1.7f, 1.12f)).At(1.6f, 0, -0.7f),
            Group(
                Walls.Masonry(3, 2.1f, 2.4f, Dusk),
                Roofs.Gable(3, 2.4f, 1.6f, Violet.Darken(0.15f), Dusk).Up(2.1f),
                (Arch(1.3f, 1.8f, 0.3f, Stone) + Arch(0.95f, 1.6f, 0.36f, Ink)).At(0.6f, 0.1f, 1.2f),
                Slit(Gold).Up(0.9f).OnSides(3)).At(-1.1f, 0, -0.8f),
            Rocks.Boulder(new(0.8f, 0.6f, 0.6f), Dusk, 4).At(-2.1f, 0, 1.55f),
            Dagger().Roll(168).At(-1.55f, 3.6f, 1.6f),
            Cylinder(0.2f, 0.8f, Iron, 6, 1.7f).At(2.3f, 0.1f, 1.5f),
            Barrel().At(1.3f, 0.1f, 1.4f)),
        [Movers.Fire(new(2.3f, 0.9f, 1.5f), 0.55f)]);

    /// <summary>
    /// The dome rises from 3.4 to 4.9, and the stem of the sunburst starts at 5.55 - 0.8 = 4.75, so
    /// its foot is sunk in the dome. The bell reaches 0.4 above its pivot at 4.3 and so stays just
    /// under the roof at 4.8. The five plants run from -0.68 to 0.68, leaf and cloth colours by
    /// turns.
    /// </summary>
    public static Model Monks() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, PaleStone),
            Group(
                Walls.Masonry(3.2f, 2.5f, 3.1f, Plaster),
                Box(3.5f, 0.22f, 3.4f, Tile).Up(2.5f),
                Cylinder(1.4f, 0.7f, Plaster, 12).Up(2.7f),
                Dome(1.5f, Gold, 12, 4).Striped(12, Gold.Darken(0.08f)).Up(3.4f),
                (Sunburst() + Cylinder(0.07f, 0.6f, Gold, 5).Up(-0.8f)).Up(5.55f),
                Door(1.1f, 1.85f).At(0, 0.1f, 1.55f),
                Slit(Water).Row(2, 1.1f).Up(1).OnSides(3.2f)).At(-1.2f, 0, -0.4f),
            Group(
                Walls.Masonry(1.8f, 2.6f, 1.6f, Plaster),
                Box(2, 0.18f, 1.8f, Tile).Up(2.6f),
                Box(0.28f, 2.1f, 0.28f, Plaster).Row(2, 1.55f).Row(2, 0, 0, 0.9f).Up(2.7f),
                Roofs.Gable(0.7f, 1.8f, 0.8f, Tile, Plaster).Turn(90).Up(4.8f),
                Slit(Water).At(0, 1.1f, 0.8f)).At(1.8f, 0, -0.6f),
            (Box(1.9f, 0.3f, 0.8f, Stone)
                + Many(5, i => Lump(i % 2 == 0 ? Leaf : Cloth, 0.24f, i).At(0.34f * i - 0.68f, 0.4f, 0))).At(1.8f, 0.1f, 1.5f)),
        [Movers.Swinging(Bell(), new(1.8f, 4.3f, -0.3f), Vector3.UnitZ, 14, 2.2f)]);

    /// <summary>
    /// The dark arch is smaller than the teal one but 0.06 thicker, so it shows in front and leaves
    /// a teal border. The large onion ends at 3.5 + 2.9 = 6.4, and the flag starts inside its tip
    /// at 6.1, with the same z of -0.7 as the group.
    /// </summary>
    public static Model Elephants() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Sandstone),
            Group(
                Walls.Masonry(4.8f, 3.2f, 3, Sandstone),
                Walls.Battlements(5.1f, 3.3f, Sandstone.Lighten(0.3f)).Up(3.2f),
                Onion().Up(3.5f),
                (Arch(2.7f, 3, 0.26f, Teal) + Arch(2.2f, 2.75f, 0.32f, Ink)).At(0, 0.1f, 1.5f),
                (Walls.RoundTower(0.6f, 3.8f, Sandstone) + Onion().Scaled(0.48f).Up(3.8f)).At(2.5f, 0, 1.3f).BothSides())
                    .At(0, 0, -0.7f),
            Tusk().At(1.55f, 0.1f, 1.7f).BothSides(),
            Bale().Scaled(0.85f).At(2.6f, 0.1f, 1.8f).BothSides()),
        Movers.Flag(new(0, 6.1f, -0.7f), 1.2f, Ours, 0.9f));

    /// <summary>
    /// The neck leans 25 degrees forward and the head 115, a right angle between them. The head
    /// ends near y 0.48 and z 0.83, where the dark muzzle is set. The last bar runs right through
    /// the narrowing head, so one box marks both cheeks.
    /// </summary>
    static Shape HorseHead(Color coat) => Group(
        Box(0.36f, 0.8f, 0.5f, coat, 0.8f).Tilt(25),
        Box(0.38f, 0.75f, 0.4f, coat, 0.72f).Tilt(115).At(0, 0.8f, 0.15f),
        Box(0.3f, 0.14f, 0.31f, Ink.Lighten(0.3f)).Tilt(115).At(0, 0.5f, 0.8f),
        Box(0.12f, 0.95f, 0.2f, Ink).Tilt(25).At(0, 0.15f, -0.2f),
        Cone(0.08f, 0.26f, coat, 4).At(0.13f, 0.92f, 0.24f).BothSides(),
        Box(0.38f, 0.08f, 0.08f, Ink).At(0, 0.72f, 0.45f));

    /// <summary>
    /// Only the right half is outlined; BothSides mirrors it. The first and last points must stay
    /// at x = 0, or the halves would gape or overlap at the bottom.
    /// </summary>
    static Shape Horseshoe() => Extrude(
        0.2f, Gold, (0, -0.9f), (0.5f, -0.76f), (0.85f, -0.3f), (0.88f, 0.2f), (0.66f, 0.7f), (0.82f, 0.78f), (0.74f, 0.96f),
        (0.3f, 0.8f), (0.5f, 0.18f), (0.48f, -0.18f), (0.28f, -0.44f), (0, -0.52f)).BothSides();

    /// <summary>
    /// Points along +Z, with the pivot at the origin. The two beams of an arm overlap at the elbow
    /// to hide the joint. The string runs from the arm's tip to x = 0 at z = -1.1, where it meets
    /// its mirror image at the butt of the bolt.
    /// </summary>
    static Shape BoltThrower() => Group(
        Box(0.45f, 0.3f, 3.2f, Timber),
        Box(1.1f, 0.6f, 0.4f, Ours).At(0, -0.1f, 0.9f),
        Beam(new(0.4f, 0.2f, 0.95f), new(1.35f, 0.2f, 0.75f), 0.27f, Plank).BothSides(),
        Beam(new(1.3f, 0.2f, 0.78f), new(2.05f, 0.2f, 0.1f), 0.2f, Plank).BothSides(),
        Ball(0.17f, Gold, 5, 3).At(2.05f, 0.2f, 0.1f).BothSides(),
        Rod(new(2.05f, 0.25f, 0.1f), new(0, 0.4f, -1.1f), 0.04f, Cloth, 4).BothSides(),
        Arms.Spear(2.4f).Scaled(1.5f).Tilt(90).At(0, 0.55f, -1.1f),
        Wheel(0.38f).Row(2, 0.7f).At(0, 0.15f, -1.35f));

    /// <summary>
    /// Stands point up with the pommel at the origin. Grip, guard and blade overlap slightly in
    /// height, the blade starting at 1 inside a guard that spans 0.85 to 1.07, so no gaps show.
    /// </summary>
    static Shape Dagger() => Group(
        Extrude(0.14f, Steel.Lighten(0.3f), (-0.25f, 1), (0.25f, 1), (0.42f, 1.9f), (0.25f, 2.7f), (-0.25f, 3.4f),
            (-0.12f, 2.5f), (-0.15f, 1.8f)),
        Bevelled(1.2f, 0.22f, 0.3f, Gold).Up(0.85f),
        Cylinder(0.14f, 0.8f, Ink, 6).Up(0.1f),
        Ball(0.23f, Berry, 6, 3));

    /// <summary>
    /// The rays are laid flat, ringed about Y and stood up to face front; the roundel is added
    /// afterwards and keeps its own direction.
    /// </summary>
    static Shape Sunburst() => Arms.Roundel(0.3f, Gold, Cloth) + Cone(0.1f, 0.28f, Gold, 4).Up(0.27f).Tilt(-90).Ring(8).Tilt(90);

    /// <summary>
    /// The origin lies near the top, between the crown at 0.4 and the mouth at -1.15, so the bell
    /// swings from there. The clapper at -1.2 shows below the mouth.
    /// </summary>
    static Shape Bell() =>
        Lathe(Gold, 9, (0.58f, -1.15f), (0.42f, -0.9f), (0.34f, -0.35f), (0.12f, -0.15f), (0.08f, 0.4f))
            + Ball(0.13f, Iron, 5, 3).Up(-1.2f);

    /// <summary>
    /// The profile bulges from 1.05 to 1.45 and closes to a point at 2.9; Loft drops the empty
    /// triangles there. Sides and stripes are both 12, so change them together.
    /// </summary>
    static Shape Onion() => Cylinder(1.15f, 0.35f, Gold, 12)
        + Lathe(Teal, 12, (1.05f, 0.35f), (1.45f, 0.85f), (1.35f, 1.45f), (0.7f, 2), (0.2f, 2.35f), (0, 2.9f))
            .Striped(12, Teal.Lighten(0.18f));

    /// <summary>
    /// Only the ivory is bent, as Warped binds before the plus. The shift is almost 0 at y = 0.5,
    /// which keeps the root in its gold socket, and about -1.25 at the tip. Placed at x = 1.55 and
    /// mirrored, the two tips curve towards each other and end 0.6 apart.
    /// </summary>
    static Shape Tusk() => Cylinder(0.48f, 0.55f, Gold, 8, 0.85f)
        + Lathe(Cloth, 7, (0.34f, 0.5f), (0.36f, 1.2f), (0.33f, 2), (0.26f, 2.8f), (0.16f, 3.4f), (0, 3.9f))
        .Warped(point => point + new Vector3(0.38f * point.Y - 0.17f * point.Y * point.Y - 0.15f, 0, 0));
}
