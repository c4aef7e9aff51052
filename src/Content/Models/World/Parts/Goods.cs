/*
 * Builds village props by joining primitive shapes into one Shape per call, with no state kept
 * between calls. LogPile repeats Log and Heap repeats Lump, so a change to either carries into the
 * piles; Walls also lays its log walls from Log. Gaps of 0.01 or so lift one surface clear of
 * another, because faces in the same plane would flicker.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>The things that lie about a working village.</summary>
public static class Goods
{
    /// <summary>A log lying on the ground, from back to front, with pale cut ends.</summary>
    public static Shape Log(float radius, float length) => Cylinder(radius, length, Timber.Lighten(0.06f), 6)
        .Faceted(facet => MathF.Abs(facet.A.Normal.Y) > 0.9f ? CutWood : facet.A.Color).Up(-length / 2).Tilt(90)
        .Up(radius * 0.87f);

    /// <summary>
    /// Row 0 is the lowest, and each row above has one log fewer and is 0.15 shorter: three rows of
    /// length 2 hold 3, 2 and 1 logs of length 2, 1.85 and 1.7. The disc sits at radius * 0.87, the
    /// height of Log's own axis, and marks only the front end.
    /// </summary>
    public static Shape LogPile(int rows, float radius, float length) => Many(rows, row =>
        (Log(radius, length - row * 0.15f)
            + Disc(radius * 0.5f, Plank, 6).Tilt(90).At(0, radius * 0.87f, (length - row * 0.15f) / 2 + 0.01f))
            .Row(rows - row, radius * 1.95f).Up(row * radius * 1.55f));

    public static Shape Stump(float radius, float height) =>
        Lathe(Timber, 7, (radius * 1.4f, 0), (radius * 1.05f, height * 0.4f), (radius, height))
        + Disc(radius * 0.85f, CutWood, 7).Up(height + 0.01f);

    /// <summary>
    /// The belly is widest, 0.39, from 0.28 to 0.56. The hoops start at 0.22 and 0.54, so they
    /// cover both of its edges, and their radius of 0.405 keeps them outside the staves.
    /// </summary>
    public static Shape Barrel() => Group(
        Lathe(Plank, 8, (0.3f, 0), (0.39f, 0.28f), (0.39f, 0.56f), (0.3f, 0.85f)),
        Cylinder(0.405f, 0.07f, Iron).Row(2, 0, 0.32f).Up(0.38f),
        Disc(0.25f, Timber, 8).Up(0.86f));

    /// <summary>
    /// Modelled one unit wide and scaled last, so size is the finished width.
    /// </summary>
    public static Shape Crate(float size = 0.75f) => Group(
        Box(0.92f, 0.96f, 0.92f, Plank.Lighten(0.15f)),
        Box(0.16f, 1, 0.16f, Timber).Row(2, 0.84f).Row(2, 0, 0, 0.84f),
        Box(0.7f, 0.14f, 0.14f, Timber).At(0, 0.86f, 0.43f).Ring(4),
        Beam(new(-0.4f, 0.05f, 0.44f), new(0.4f, 0.9f, 0.44f), 0.13f, Timber).Ring(4)).Scaled(size);

    /// <summary>
    /// The profile narrows to 0.11 at a height of 0.72 and widens again above; the leather tie
    /// wraps that neck.
    /// </summary>
    public static Shape Sack() =>
        Lathe(CutWood.Lighten(0.35f), 7, (0.28f, 0), (0.38f, 0.22f), (0.32f, 0.55f), (0.11f, 0.72f), (0.2f, 0.88f))
        + Cylinder(0.15f, 0.07f, Leather, 6).Up(0.68f);

    /// <summary>A tray heaped with round fruit.</summary>
    public static Shape Produce(Color color) => Box(0.8f, 0.24f, 0.65f, Plank, 1.1f)
        + Ball(0.16f, color, 5, 3).Row(3, 0.26f).Row(2, 0, 0, 0.28f).Up(0.3f)
            + Ball(0.16f, color.Lighten(0.15f), 5, 3).Row(2, 0.26f).Up(0.48f);

    public static Shape Bale() => Bevelled(1, 0.55f, 0.65f, Wheat, 0.1f) + Box(0.07f, 0.57f, 0.67f, Leather).Row(2, 0.45f);

    public static Shape StoneBlock(float size = 1) => Bevelled(0.9f, 0.6f, 0.65f, PaleStone, 0.07f).Scaled(size);

    public static Shape Ingot() => Box(0.62f, 0.2f, 0.32f, Gold, 0.78f).Fading(Gold.Lighten(0.35f), 0, 0.2f);

    /// <summary>An upright coin, centred on the origin and stamped on both faces.</summary>
    public static Shape Coin(float radius) => Group(
        Cylinder(1, 0.24f, Gold, 12).Up(-0.12f).Tilt(90),
        Cylinder(0.76f, 0.26f, Color.Hex("#EFA21E"), 12).Up(-0.13f).Tilt(90),
        Extrude(0.34f, Gold.Lighten(0.3f), (-0.38f, -0.3f), (0.38f, -0.3f), (0.5f, 0.3f), (0.2f, 0.05f), (0, 0.42f),
            (-0.2f, 0.05f), (-0.5f, 0.3f)))
        .Scaled(radius);

    /// <summary>
    /// The sideways offset runs 0, 0.02, 0.04 and repeats, so coin 4 lies at x = 0.02 and y = 0.36.
    /// </summary>
    public static Shape CoinStack(int coins) =>
        Many(coins, index =>
            Cylinder(0.2f, 0.09f, index % 2 == 0 ? Gold : Gold.Lighten(0.3f), 7).At(index % 3 * 0.02f, index * 0.09f, 0));

    /// <summary>A heap of lumps, about a metre across.</summary>
    public static Shape Heap(Color color) => (Lump(color, 0.3f, 1).At(0.32f, 0, 0).Ring(5) + Lump(color, 0.34f, 2).Up(0.22f))
        .Mottled(0.08f);

    public static Shape Lump(Color color, float radius, int seed) => Ball(radius, color, 5, 3).Rough(radius * 0.2f, seed);

    /// <summary>A cart wheel on an axle along X, centred on the origin.</summary>
    public static Shape Wheel(float radius) => Group(
        Cylinder(radius, 0.14f, DarkTimber, 10),
        Cylinder(radius * 0.8f, 0.18f, Plank, 10).Up(-0.02f),
        Cylinder(radius * 0.25f, 0.28f, Iron, 6).Up(-0.07f)).Up(-0.07f).Roll(90);

    public static Shape Fence(Vector3 from, Vector3 to)
    {
        // At least one bay, since the post positions divide by this number. A distance of 4 gives
        // 2.67, so 3 bays and 4 posts.
        var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.5f));
        // Leans cycle through -3, 0 and 3 degrees, applied before the move so that each post tips
        // about its own foot.
        return Many(bays + 1, post => Bevelled(0.2f, 1.05f, 0.2f, Timber, 0.05f).Roll(post % 3 * 3 - 3)
            .At(Vector3.Lerp(from, to, (float)post / bays)))
            + Beam(from, to, 0.12f, Plank).Row(2, 0, 0.38f).Up(0.6f);
    }
}
