/*
 * Models weapons, tools and shields as shapes around a grip, to be placed in a hand or on the back
 * by Anatomy, or sent flying by Projectiles. Most are tubes stacked along the Y axis, where the
 * colour given with a ring paints from that ring upward until another colour follows. Blades come
 * from the Outfit, and for a few pieces its level also sets size or material.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Pieces;

/// <summary>Oversized arms and tools. Each is upright, with its grip at the origin and its edge to the front.</summary>
static class Weapons
{
    /// <summary>
    /// Nothing is modelled between the pommel, which ends at y -0.1, and the guard near 0.11,
    /// because the fist from Anatomy.Arms spans -0.125 to 0.125 and covers the gap.
    /// </summary>
    public static Shape Sword(Color blade, Color hilt, float length, float width = 0.26f) => Group(
        Leaf(width, length, blade, 0.8f, 0.8f).Sunny().Up(0.16f),
        Box(width + 0.16f, 0.08f, 0.11f, hilt).Up(0.11f),
        Tube(3, (0, -0.22f, hilt), (0.07f, -0.1f)));

    public static Shape Dagger(Outfit outfit) => Leaf(0.2f, 0.6f, outfit.Blade, 0.45f, 0.6f).Sunny().Up(0.08f);

    public static Shape Spear(Outfit outfit) => Group(
        Shaft(-0.7f, 1.45f),
        Leaf(0.26f, 0.52f, outfit.Blade, 0.3f).Sunny().Up(1.36f),
        Decal(outfit.Livery, (0, 1.38f), (0.48f, 1.34f), (0.3f, 1.22f), (0.48f, 1.1f), (0, 1.06f)).Turn(20).TwoSided());

    public static Shape Lance(Outfit outfit) => Tube(
        5,
        (0, -0.5f, Palette.Timber), (0.06f, 0.1f, outfit.Armour), (0.2f, 0.12f), (0.1f, 0.36f, outfit.Livery),
        (0.085f, 0.7f, Palette.Cloth),
        (0.07f, 1, outfit.Livery), (0.06f, 1.3f, Palette.Cloth), (0.05f, 1.55f, outfit.Blade), (0.09f, 1.62f), (0, 1.95f));

    /// <summary>
    /// The head starts at 0.52, inside the shaft that ends at 0.62, so the joint shows no gap.
    /// Projectiles shifts this shape by -0.2 to centre it in flight, so a new length needs a new
    /// shift there.
    /// </summary>
    public static Shape Javelin(Outfit outfit) =>
        Tube(3, (0.04f, -0.55f, Palette.Timber), (0.06f, 0.62f)) + Tube(3, (0, 0.52f, outfit.Blade), (0.11f, 0.66f), (0, 0.98f));

    /// <summary>Held by its nock.</summary>
    public static Shape Arrow(Outfit outfit) => Group(
        Tube(3, (0.045f, 0, Palette.Timber), (0.045f, 0.72f)),
        Tube(3, (0.115f, 0.68f, outfit.Blade), (0, 0.92f)),
        Tube(3, (0.12f, 0.02f, outfit.Livery), (0, 0.36f)));

    public static Shape Bow(Outfit outfit)
    {
        var reach = 0.66f + 0.03f * Math.Min(outfit.Level, Outfit.Gilt);
        var wood = outfit.Level >= Outfit.Gilt ? outfit.Armour : Palette.Timber;
        // Only the upper half is swept. It lies in the plane x = 0, so rolling it by 180 degrees
        // gives the matching lower half with the same depth. Its tip ends at z -0.34, and the cord
        // at -0.32 has to follow if the tip moves. Reach runs from 0.69 at level 1 to 0.81 from
        // Gilt up.
        var limb = Sweep(
            3,
            (0, 0, 0.03f, 0.09f, wood),
            (0, reach * 0.4f, 0, 0.095f),
            (0, reach * 0.76f, -0.13f, 0.075f, Palette.Cloth),
            (0, reach, -0.34f, 0.04f));
        var cord = Tube(3, (0.022f, -reach, Palette.Cloth), (0.022f, reach)).At(0, 0, -0.32f);
        return Group(limb, limb.Roll(180), cord).Sunny();
    }

    /// <summary>
    /// The narrow ring at 0.34 parts the case from the bundle above it. The last ring lies lower
    /// than the one before, 0.55 against 0.6, which closes the top as a hollow.
    /// </summary>
    public static Shape Quiver(Outfit outfit) =>
        Tube(
            4,
            (0.11f, -0.25f, Palette.Timber),
            (0.17f, 0.32f, Palette.Cloth),
            (0.1f, 0.34f),
            (0.2f, 0.6f, outfit.Livery),
            (0, 0.55f));

    /// <summary>Ends in a cup for the orb.</summary>
    public static Shape Staff(Outfit outfit) =>
        Shaft(-0.72f, 0.78f)
            + Tube(4, (0.04f, 0.7f, outfit.Level >= Outfit.Plate ? outfit.Armour : Palette.Plank), (0.2f, 0.92f), (0, 0.88f));

    public static Shape Orb(Color glow) => Ball(0.19f, glow, 5, 3).Fading(Color.White, -0.05f, 0.3f).Smooth();

    /// <summary>
    /// Both outlines are drawn sideways and need the same turn to face front. The thin white edge
    /// shares the corners (0.3, 0.5) and (0.3, 0.98) with the head, so change them together.
    /// </summary>
    public static Shape Axe() => Group(
        Shaft(-0.25f, 0.92f),
        Extrude(
            0.09f,
            Palette.Stone,
            (-0.12f, 0.66f),
            (0.14f, 0.64f),
            (0.3f, 0.5f),
            (0.3f, 0.98f),
            (0.14f, 0.86f),
            (-0.12f, 0.86f)).Turn(-90),
        Extrude(0.05f, Color.White, (0.3f, 0.5f), (0.4f, 0.6f), (0.4f, 0.88f), (0.3f, 0.98f)).Turn(-90));

    public static Shape Pick() => Shaft(-0.25f, 0.92f)
        + Sweep(
            4,
            (0, 0.62f, -0.48f, 0, Palette.Steel),
            (0, 0.79f, -0.22f, 0.08f, Palette.DarkStone),
            (0, 0.83f, 0, 0.12f),
            (0, 0.79f, 0.22f, 0.08f, Palette.Steel),
            (0, 0.6f, 0.52f, 0));

    public static Shape Shaft(float from, float to) => Tube(3, (0.06f, from, Palette.Timber), (0.06f, to));

    /// <summary>
    /// The tilt turns the tube's height into depth. The shield's peak reaches z 0.11 + 0.14 = 0.25,
    /// while the boss, which is not shifted, starts at 0.2 and so sits sunk into it.
    /// </summary>
    public static Shape RoundShield(Outfit outfit, float radius) => Tube(
            7, (0, 0, outfit.Livery.Darken(0.2f)), (radius, 0, outfit.Armour),
            (radius * 0.78f, 0.07f, outfit.Livery), (0, 0.14f))
        .Tilt(90).At(0, 0, 0.11f)
        + Tube(4, (0.12f, 0.2f, outfit.Trim), (0, 0.32f)).Tilt(90);

    /// <summary>Flat on top and pointed below, with a bar across.</summary>
    public static Shape KiteShield(Outfit outfit, float size)
    {
        (float, float)[] outline = [(-0.33f, 0.36f), (0.33f, 0.36f), (0.33f, -0.1f), (0, -0.48f), (-0.33f, -0.1f)];
        // The layers are stepped in depth, field at 0.046 and badge at 0.054, so that they do not
        // flicker against each other. Scaling comes before the last move, so the shield's distance
        // from the hand stays 0.16 at any size.
        var field = Decal(outfit.Livery, outline).Scaled(0.8f).At(0, 0, 0.046f);
        var badge = Decal(outfit.Trim, (0, 0.2f), (0.14f, 0), (0, -0.22f), (-0.14f, 0));
        return Group(Extrude(0.08f, outfit.Armour, outline), field, field.Turn(180), badge.At(0, 0, 0.054f))
            .Scaled(size).At(0, 0, 0.16f);
    }
}
