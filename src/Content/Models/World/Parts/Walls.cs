/*
 * Builds the bodies of buildings around the Y axis, from plain cores with detail set on their
 * faces. Framed stands a Storey on a low Masonry base, while Masonry and RoundTower both draw
 * their loose stones from Block. The random detail comes from a Scatter seeded by the dimensions,
 * or by the stake count in Palisade. Its draws are taken in sequence, so adding or moving one
 * alters the details that follow.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>The bodies of buildings.</summary>
public static class Walls
{
    /// <summary>
    /// Framed takes this off the storey's height, so its total height must be greater. Masonry fits
    /// one course into it.
    /// </summary>
    const float Footing = 0.55f;
    const float Post = 0.24f;

    /// <summary>Plaster in a timber frame, on a stone footing.</summary>
    public static Shape Framed(float width, float height, float depth) =>
        Masonry(width + 0.2f, Footing, depth + 0.2f, Stone) + Storey(width, height - Footing, depth, Plaster).Up(Footing);

    /// <summary>
    /// Corner posts stand 0.06 proud of the plaster. The rails start at -0.01 and height - 0.15, so
    /// the upper one ends 0.03 above the storey. The braces are on the front only.
    /// </summary>
    public static Shape Storey(float width, float height, float depth, Color plaster) => Group(
        Box(width, height, depth, plaster),
        Box(Post, height, Post, Timber).Row(2, width - 0.12f).Row(2, 0, 0, depth - 0.12f),
        Box(width + 0.1f, 0.18f, depth + 0.1f, Timber).Up(height / 2 - 0.08f).Row(2, 0, height - 0.14f),
        Beam(new(width / 2 - 0.1f, height - 0.75f, depth / 2), new(width / 2 - 0.7f, height - 0.1f, depth / 2), 0.13f, Timber)
            .BothSides());

    /// <summary>Stone with quoins at its corners and a few blocks standing proud.</summary>
    public static Shape Masonry(float width, float height, float depth, Color color)
    {
        var scatter = new Scatter((int)(width * 10 + height * 100));
        // Only whole courses of 0.5 are laid: a height of 2.3 gives 4, and one below 0.5 leaves
        // the bare box. Quoins alternate their long side between front and flank, and the paired
        // offsets keep them 0.05 proud either way. They mark the front corners only, and the back
        // gets no loose blocks.
        return Box(width, height, depth, color) + Many((int)(height / 0.5f), course => Group(
            Box(course % 2 == 0 ? 0.62f : 0.4f, 0.4f, course % 2 == 0 ? 0.4f : 0.62f, color.Lighten(0.25f))
                .At(width / 2 - (course % 2 == 0 ? 0.26f : 0.15f), 0, depth / 2 - (course % 2 == 0 ? 0.15f : 0.26f)).BothSides(),
            Many(2, _ => Block(color, scatter).At(scatter.Within(width / 2 - 0.6f), 0, depth / 2)),
            Block(color, scatter).At(scatter.Within(depth / 2 - 0.5f), 0, width / 2).Turn(90).BothSides())
                .Up(course * 0.5f + 0.06f));
    }

    public static Shape RoundTower(float radius, float height, Color color, float taper = 0.92f)
    {
        const int Sides = 10;
        var scatter = new Scatter((int)(height * 10));
        return Group(
            Cylinder(radius, height, color, Sides, taper),
            Cylinder(radius + 0.14f, 0.5f, DarkStone, Sides, 0.94f),
            Many((int)(height * 3), index =>
            {
                // Keeps stones above the 0.5 base ring and below the rim, so the height must
                // exceed 1.
                var y = scatter.Between(0.6f, height - 0.4f);
                // The distance follows the taper: radius 2, taper 0.92 and half height give 2 *
                // 0.95 * 0.96 = 1.824. The factor 0.95 is about how far a ten-sided prism's flat
                // sides lie from its axis, relative to its corners. Turns go from -108 to 108
                // degrees in steps of one side, which leaves the back bare.
                return Block(color, scatter).Scaled(0.8f).At(0, y, radius * 0.95f * float.Lerp(1, taper, y / height))
                    .Turn(36 * (index % 7 - 3));
            }));
    }

    /// <summary>A parapet with merlons around a flat top.</summary>
    public static Shape Battlements(float width, float depth, Color color) => Group(
        Box(width, 0.3f, depth, color),
        Box(width - 0.6f, 0.32f, depth - 0.6f, color.Darken(0.25f)),
        Merlon(color).Row((int)(width / 0.8f) + 1, (width - 0.45f) / (int)(width / 0.8f)).Row(2, 0, 0, depth - 0.45f).Up(0.3f),
        Merlon(color).Row((int)(depth / 0.8f) - 1, 0, 0, (depth - 0.45f) / (int)(depth / 0.8f)).Row(2, width - 0.45f).Up(0.3f));

    /// <summary>Logs that cross at the corners.</summary>
    public static Shape Logs(float width, float height, float depth) => Box(width, height, depth, DarkTimber) + Many(
        (int)MathF.Round(height / 0.4f),
        course => (Goods.Log(0.22f, depth + 0.7f).Row(2, width)
            + Goods.Log(0.22f, width + 0.7f).Turn(90).Row(2, 0, 0, depth).Up(0.12f))
            .Up(course * 0.38f));

    /// <summary>Four posts and the beams across their tops.</summary>
    public static Shape Posts(float width, float height, float depth) => Group(
        (Box(Post, height, Post, Timber) + Box(0.42f, 0.35f, 0.42f, Stone, 0.85f)).Row(2, width).Row(2, 0, 0, depth),
        Box(width + 0.3f, 0.2f, 0.2f, Timber).Row(2, 0, 0, depth).Up(height - 0.2f));

    /// <summary>Sharpened stakes, side by side.</summary>
    public static Shape Palisade(float length, float height)
    {
        // Rounds down, and the stakes then spread over the full length: 3 gives 7 stakes, about
        // 0.43 apart. A length under 0.42 gives none.
        var count = (int)(length / 0.42f);
        var scatter = new Scatter(count);
        return Box(length - 0.2f, 0.16f, 0.12f, DarkTimber).At(0, height * 0.5f, 0.22f) + Many(count, index =>
        {
            var top = height + scatter.Within(0.14f);
            // The cone starts where the shaft ends, 0.4 below top, and is 0.45 tall, so its tip
            // reaches top + 0.05.
            return (Cylinder(0.23f, top - 0.4f, Roofs.Weathered(Timber, scatter), 5)
                + Cone(0.23f, 0.45f, CutWood, 5).Up(top - 0.4f))
                .At((index + 0.5f) * length / count - length / 2, 0, 0);
        });
    }

    /// <summary>A low platform with a kerb, which shows where a yard cannot be walked into.</summary>
    public static Shape Yard(float width, float depth, Color floor) =>
        Bevelled(width, 0.12f, depth, floor.Darken(0.16f), 0.1f) + Box(width - 0.5f, 0.135f, depth - 0.5f, floor);

    /// <summary>
    /// Battlements subtracts this width of 0.45 so that the outer merlons end flush with the
    /// parapet. It divides by whole steps of 0.8, so both its sides must be at least that long.
    /// </summary>
    static Shape Merlon(Color color) => Box(0.45f, 0.38f, 0.45f, color, 0.9f);

    /// <summary>
    /// Takes three draws from scatter per stone: width, thickness, then shade. Centred on the
    /// wall's face, half the thickness shows.
    /// </summary>
    static Shape Block(Color wall, Scatter scatter) =>
        Box(scatter.Between(0.38f, 0.6f), 0.28f, scatter.Between(0.06f, 0.12f),
            scatter.OneIn(2) ? wall.Darken(0.12f) : wall.Lighten(0.16f));
}
