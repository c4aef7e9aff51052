/*
 * Builds plants from a few simple shapes, coloured by height so that they read as lit from above.
 * Foliage is the leaf mass of the broadleaf trees and shrubs here and of the harvest nodes, and it
 * is centred on the origin, so whoever uses it has to lift it. Blade is the base of tufts and
 * reeds. Seeds vary the form, and a plant of several parts gives its parts neighbouring seeds so
 * that they differ.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>Everything that grows.</summary>
public static class Plants
{
    static readonly Color Sunlit = Color.Hex("#F4F08A");

    /// <summary>A ball of leaves centred on the origin, warm on top and deep underneath.</summary>
    public static Shape Foliage(float radius, Color color, int seed, int sides = 7) =>
        Ball(radius, color.Darken(0.16f), sides, 4).Rough(radius * 0.1f, seed).Turn(seed * 53).Scaled(1, 0.88f, 1)
            .Fading(Color.Lerp(color, Sunlit, 0.2f), -radius * 0.5f, radius).Mottled(0.03f, seed);

    /// <summary>
    /// Only the last point of the profile follows the height, so the flare at the root keeps its
    /// size; the height must be above 0.4 for the outline to keep rising.
    /// </summary>
    public static Shape Trunk(float height, Color bark) =>
        Lathe(bark, 6, (0.5f, 0), (0.31f, 0.4f), (0.22f, height)).SeenFromAbove().Grounded(1);

    /// <summary>
    /// Keeping drops facets that point more than about 45 degrees downward, judged by their first
    /// corner, as they are hidden from above. The trunk ends at 2, inside the crown, whose
    /// underside is near 2.9 - 1.36 = 1.54.
    /// </summary>
    public static Shape Broadleaf(Color leaves, int seed) => Group(
        Cylinder(0.36f, 2, Timber, 5, 0.6f).SeenFromAbove(),
        Foliage(1.55f, leaves, seed).Up(2.9f),
        Foliage(1, leaves, seed + 1, 5).At(1, 2.2f, -0.4f)).Keeping(facet => facet.A.Normal.Y > -0.7f);

    /// <param name="tips">The colour that each tier fades to at its top: fresh growth, or snow.</param>
    public static Shape Fir(Color needles, Color tips, int seed) =>
        Cylinder(0.25f, 1, DarkTimber, 4).SeenFromAbove() + Many(3, tier =>
        Lathe(needles, 7, (1.55f - 0.38f * tier, 0), (0.95f - 0.25f * tier, 0.6f), (0, 1.9f - 0.1f * tier)).SeenFromAbove()
            .Rough(0.07f, seed + tier).Fading(tips, 0, 1.1f).Turn(tier * 25).Up(0.8f + tier * 1.05f));

    /// <summary>
    /// Both balls reach below the ground, the large one to about 0.4 - 0.66 = -0.26, so no gap
    /// shows beneath.
    /// </summary>
    public static Shape Shrub(Color leaves, int seed) =>
        Foliage(0.75f, leaves, seed, 6).Up(0.4f) + Foliage(0.52f, leaves, seed + 1, 5).At(0.7f, 0.25f, 0.2f);

    /// <summary>
    /// Doubling the height makes the blend run from 0 at the ground to 1 at 0.5, the tip of the
    /// tallest blade. Scale a tuft after this step, not before, or the blend no longer ends at the
    /// tip.
    /// </summary>
    public static Shape Tuft(Color color) =>
        (Blade(0.5f, color) + Blade(0.38f, color).Roll(30).At(-0.07f, 0, 0).BothSides()).Repainted(corner =>
            Color.Lerp(color.Darken(0.08f), Color.Lerp(color, Sunlit, 0.35f), corner.Position.Y * 2));

    /// <summary>
    /// The leaves overlap, since their centres are 0.26 apart and their radii add up to 0.28 or
    /// more. Heights of 0.04, 0.06 and 0.08 keep them out of one another's plane.
    /// </summary>
    public static Shape Clover(Color color) => Many(3, index =>
        Disc(0.13f + index * 0.02f, color.Lighten(index * 0.06f), 5).At(0, 0.04f + index * 0.02f, 0.15f).Turn(index * 120));

    /// <summary>Three blooms on a rosette of leaves.</summary>
    public static Shape Flowers(Color petals) => Disc(0.2f, DeepGrass.Darken(0.12f), 4).Up(0.03f)
        + Many(3, index => (Disc(0.16f - index * 0.02f, petals, 5) + Disc(0.055f, Gold, 3).Up(0.01f)).Tilt(15)
            .At(0, 0.2f - index * 0.03f, 0.2f + index * 0.09f).Turn(index * 125));

    /// <summary>
    /// A spot is raised by the cap's radius of 0.2 and then tilted about the cap's centre, which
    /// lands it on the surface. Only after that may it go up by 0.18 with the cap.
    /// </summary>
    public static Shape Toadstool(Color cap) =>
        Cylinder(0.07f, 0.22f, Cloth, 4).SeenFromAbove() + Dome(0.2f, cap, 6).SeenFromAbove().Up(0.18f)
        + Disc(0.04f, Cloth, 4).Up(0.2f).Tilt(30).Ring(3).Up(0.18f);

    /// <summary>
    /// The reeds lean by -14, 0 and 14 degrees, and the upright one is a fifth larger.
    /// </summary>
    public static Shape Reeds() => Many(3, index =>
        (Blade(1.1f, DeepGrass) + Cylinder(0.05f, 0.26f, Timber, 3).Up(0.85f)).Roll(14 * index - 14)
            .Scaled(1 + index % 2 * 0.2f));

    /// <summary>Lit like the ground it grows from, so that grass never turns into dark specks.</summary>
    static Shape Blade(float height, Color color) =>
        new Shape([Facet.Flat(new(-0.08f, 0, 0), new(0.08f, 0, 0), new(0, height, 0.06f), color)]).TwoSided().LitFromAbove();
}
