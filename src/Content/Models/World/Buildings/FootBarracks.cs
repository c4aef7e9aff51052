/*
 * Builds four barracks, each a Model made of one Group of still shapes and, beside it, the movers:
 * a flag, and for Skirmishers a fire too. Parts are shaped about their own origin, and a finished
 * sub-group is then set in the yard by a last At. Movers lie outside the Group, so they repeat the
 * yard position by hand and must be changed along with the building. Skirmishers also draws on the
 * private Tent and HideShield.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>The barracks of the lines that hold the front and shoot over it.</summary>
static class FootBarracks
{
    static readonly Color Moss = Color.Hex("#2E8B6B");

    /// <summary>
    /// The gable takes 3.1 by 3.7, the hall's sides swapped, because Turn(90) swaps them back. The
    /// door's 1.55 is half the hall's depth, which puts it on the front wall. The flag shares the
    /// tower's x and z, 2 and -1.1.
    /// </summary>
    public static Model Swordsmen() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Masonry(3.7f, 2.5f, 3.1f, Stone),
                Roofs.Gable(3.1f, 3.7f, 1.7f, Ours, Plaster).Turn(90).Up(2.5f),
                Door(1.2f).At(0, 0.1f, 1.55f),
                Banner(Ours, 1.2f).Row(2, 2.6f).At(0, 1.9f, 1.62f),
                Slit(Ink).Row(2, 1.2f).Up(1).OnSides(3.7f),
                Arms.CrossedSwords(Ours).Scaled(1.7f).Tilt(-25).At(0, 4.2f, 2.2f)).At(-0.9f, 0, -0.4f),
            (Walls.Masonry(1.7f, 3, 1.7f, Stone) + Walls.Battlements(2, 2, PaleStone).Up(3) + Slit(Ink).At(0, 1.7f, 0.85f))
                .At(2, 0, -1.1f),
            Arms.Dummy().At(2.2f, 0.1f, 1.3f)),
        Movers.Flag(new(2, 3.3f, -1.1f), 2.2f, Ours));

    /// <summary>
    /// BothSides mirrors one slanting beam into a cross, and Ring(4) then carries the cross to the
    /// tower's four faces. Only the arrow is ringed, not the barrel, as the calls bind before the
    /// plus.
    /// </summary>
    public static Model Archers() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Posts(1.6f, 4.9f, 1.6f),
                Beam(new(-0.8f, 0.4f, 0.8f), new(0.8f, 2.9f, 0.8f), 0.14f, Plank).BothSides().Ring(4),
                Box(2.2f, 0.18f, 2.2f, Timber).Up(3),
                Box(0.4f, 0.7f, 0.1f, Plank).Row(5, 0.43f).At(0, 3.15f, 1.05f).Ring(4),
                Roofs.Spire(1.85f, 1.3f, Moss, 4).Up(4.95f)).At(2, 0, -1),
            Group(
                Walls.Framed(3.4f, 2.1f, 2),
                Roofs.Gable(3.4f, 2, 1.2f, Moss, Plaster).Up(2.1f),
                Door(0.9f, 1.55f).At(0.9f, 0.1f, 1),
                Window(Ours).Up(0.9f).OnSides(3.4f)).At(-1.1f, 0, -1.1f),
            Arms.Target(1.2f).At(-1.8f, 0.1f, 1.6f),
            (Barrel() + Arms.Arrow(1.4f).Roll(10).At(-0.05f, 0.2f, 0).Ring(4)).At(2.4f, 0.1f, 1.4f),
            Bale().At(1.2f, 0.1f, 1.6f)),
        Movers.Flag(new(2, 6.1f, -1), 1.1f, Ours, 0.8f));

    /// <summary>
    /// Walls of 2.1 and a roof of 1.7 put the ridge at 3.8, where the crossed beams sit; the flag
    /// starts at 3.9, just above it.
    /// </summary>
    public static Model Spearmen() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Group(
                Walls.Framed(4.6f, 2.1f, 2.4f),
                Roofs.Gable(4.6f, 2.4f, 1.7f, Thatch, Plank).Up(2.1f),
                Beam(new(0, -0.3f, -0.4f), new(0, 0.8f, 0.5f), 0.18f, Timber).Ring(2).Row(2, 5.3f).Up(3.8f),
                Door(1, 1.55f).At(-1.1f, 0.1f, 1.2f),
                Window(Ours).Up(0.9f).OnSides(4.6f)).At(0, 0, -0.9f),
            Walls.Palisade(1.5f, 1.5f).At(-2.4f, 0, 1.9f),
            Arms.Shield(Ours).Scaled(0.8f).At(-2.4f, 0.75f, 2.2f),
            Arms.Rack(Arms.Spear(3).Scaled(1.5f), 5, 0.58f, 1.7f).At(1.4f, 0.1f, 1.65f)),
        Movers.Flag(new(-1.5f, 3.9f, -0.9f), 1.5f, Ours, 0.9f));

    /// <summary>
    /// The spears drop by 1.5 before they roll and the group rises by 1.5 after, so they cross at
    /// the shield's middle and not at their feet. The fire must keep the x and z of the ring of
    /// stones.
    /// </summary>
    public static Model Skirmishers() => new(
        Group(
            Walls.Yard(6.4f, 4.6f, Palette.Path),
            Tent(Flame).Scaled(1.15f).At(-1.1f, 0.1f, -0.3f),
            Tent(Flame).Scaled(0.65f).At(2, 0.1f, -1.1f),
            Group(
                Arms.Spear(3.8f).Up(-1.5f).Roll(24).BothSides(),
                Arms.Spear(4.1f).Up(-1.5f),
                HideShield().At(0, 0, 0.12f)).Tilt(-16).At(1.95f, 1.5f, 1.5f),
            Lump(Stone, 0.17f, 1).At(0.42f, 0, 0).Ring(7).At(-2.5f, 0.2f, 1.65f)),
        [Movers.Fire(new(-2.5f, 0.15f, 1.65f), 0.6f), .. Movers.Flag(new(-1.1f, 4, -0.3f), 1.2f, Ours, 0.8f)]);

    /// <summary>
    /// Only the right half is outlined, from x = 0 back to x = 0, so that the mirrored half meets
    /// it without a gap.
    /// </summary>
    static Shape HideShield()
    {
        (float, float)[] half = [(0, -1.25f), (0.5f, -0.8f), (0.72f, 0), (0.5f, 0.8f), (0, 1.25f)];
        // Thickness grows from 0.14 to 0.2 to 0.24, so each layer stands proud of the one beneath.
        // Scaling the cloth to 0.82 leaves a leather rim, as 0.72 shrinks to 0.59.
        return Group(
            Extrude(0.14f, Leather, half),
            Extrude(0.2f, Cloth, half).Scaled(0.82f, 0.86f, 1),
            Extrude(0.24f, Ours, (0, 0), (0.45f, -0.25f), (0.45f, -0.02f), (0, 0.24f)).Row(3, 0, 0.45f)).BothSides();
    }

    /// <summary>
    /// The roof begins at 1.4, below the wall's top at 1.6, and hangs out past it, which leaves no
    /// gap at the eaves. The dark opening is 0.36 thick against the flap's 0.3, so it shows in
    /// front.
    /// </summary>
    static Shape Tent(Color stripe) => Group(
        Cylinder(1.6f, 1.6f, Cloth, 12, 0.92f),
        Lathe(Cloth, 12, (1.75f, 1.4f), (1.75f, 1.7f), (0.75f, 2.5f), (0, 3.6f)).Striped(12, stripe),
        Extrude(0.3f, stripe, (-0.75f, 0), (0.75f, 0), (0.2f, 1.45f), (-0.2f, 1.45f)).At(0, 0, 1.45f),
        Extrude(0.36f, Ink, (-0.45f, 0), (0.45f, 0), (0, 1.35f)).At(0, 0, 1.45f));
}
