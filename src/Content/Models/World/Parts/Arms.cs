/*
 * Models weapons and training gear that buildings and pickups put on show. Weapons stand upright
 * along Y from height zero, while the shield and the roundel are centred on the origin, so callers
 * shift a weapon before they roll it about its middle. Larger displays are put together from the
 * smaller pieces: crossed swords from sword and shield, the target from roundel and arrow. Where
 * one colour lies over another, the upper part is made a little thicker so that it stands out from
 * the one below.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>Weapons and training gear, as buildings show them off.</summary>
public static class Arms
{
    /// <summary>Two metres long, standing on its pommel.</summary>
    public static Shape Sword(Color hilt) => Group(
        Lathe(Steel.Lighten(0.35f), 4, (0.15f, 0.5f), (0.17f, 1.7f), (0, 2)).Turn(45).Scaled(1, 1, 0.5f),
        Extrude(0.18f, hilt, (0, 0.42f), (0.3f, 0.44f), (0.36f, 0.6f), (0.18f, 0.55f), (0, 0.56f)).BothSides(),
        Cylinder(0.06f, 0.4f, DarkTimber, 5).Up(0.05f),
        Ball(0.11f, hilt, 5, 3).Up(0.08f));

    /// <summary>
    /// The sword is lowered by about half its length, so that it turns about its middle. It is
    /// stretched before the roll, because afterwards the stretch would no longer run along the
    /// blade. BothSides adds the mirrored sword, and the shield goes in front of the crossing.
    /// </summary>
    public static Shape CrossedSwords(Color side) =>
        Sword(Gold).Up(-0.95f).Scaled(0.9f, 1.25f, 1).Roll(42).BothSides() + Shield(side).Scaled(0.62f).At(0, 0, 0.12f);

    /// <summary>A metre high, centred on the origin.</summary>
    public static Shape Shield(Color color) => Group(
        Heater(0.12f, Gold),
        Heater(0.2f, color).Scaled(0.8f, 0.8f, 1),
        Box(0.12f, 0.62f, 0.24f, Cloth).Up(-0.33f),
        Box(0.54f, 0.12f, 0.235f, Cloth).Up(0.03f));

    /// <summary>
    /// The parts overlap so that no gap shows: at length 2 the shaft ends at 1.4, the collar spans
    /// 1.15 to 1.33 and the head runs from 1.3 to 2.05. A length below 0.85 would push the collar
    /// under the ground.
    /// </summary>
    public static Shape Spear(float length) => Group(
        Cylinder(0.06f, length - 0.6f, Plank, 5),
        Cylinder(0.11f, 0.18f, Ours, 5).Up(length - 0.85f),
        Lathe(Steel.Lighten(0.3f), 4, (0.05f, 0), (0.2f, 0.22f), (0, 0.75f)).Turn(45).Scaled(1, 1, 0.5f).Up(length - 0.7f));

    /// <summary>An arrow that stands on its point.</summary>
    public static Shape Arrow(float length) => Cylinder(0.035f, length, Plank, 4)
        + Extrude(0.03f, Ours, (0, -0.4f), (0.14f, -0.25f), (0.14f, 0.05f), (0, -0.08f)).Ring(3).Up(length);

    /// <summary>An upright disc of coloured rings, from the rim inward, centred on the origin.</summary>
    public static Shape Roundel(float radius, params Color[] rings) =>
        Many(rings.Length, ring => Cylinder(radius * (1 - (float)ring / rings.Length), 0.16f + ring * 0.02f, rings[ring], 14))
            .Tilt(90);

    /// <summary>
    /// The arrow stands on its point, so tilting it by 80 degrees lays it down while the point
    /// stays in the face. Face and arrow then lean back together. With a radius of 1 the centre is
    /// at 1.35 and the lower rim near 0.44, clear of the ground.
    /// </summary>
    public static Shape Target(float radius) => Group(
        (Roundel(radius, Wheat, Cloth, Theirs, Cloth, Theirs) + Arrow(radius * 0.9f).Tilt(80).Turn(18).At(0.1f, 0.08f, 0.15f))
            .Tilt(-24).Up(radius + 0.35f),
        Beam(new(radius * 0.7f, 0, 0.4f), new(0, radius * 2, -radius * 0.5f), 0.14f, Timber).BothSides(),
        Beam(new(0, 0, -radius), new(0, radius * 1.6f, -radius * 0.4f), 0.14f, Timber));

    /// <summary>
    /// Neighbouring parts run into one another: the head reaches down to 1.37 and the body up to
    /// 1.42. The belt and the helmet are slightly wider than what they cover. The small roundel
    /// sits near the end of one arm, as a shield.
    /// </summary>
    public static Shape Dummy() => Group(
        Cylinder(0.3f, 0.2f, DarkTimber, 6, 0.7f),
        Cylinder(0.07f, 1.5f, Timber, 5),
        Lathe(Wheat, 7, (0.33f, 0.6f), (0.24f, 0.8f), (0.36f, 1.2f), (0.16f, 1.42f)),
        Cylinder(0.27f, 0.1f, Theirs, 7).Up(0.76f),
        Box(1.4f, 0.13f, 0.13f, Plank).Up(1.15f),
        Roundel(0.28f, Iron, Theirs).At(0.62f, 1.15f, 0.05f),
        Ball(0.25f, CutWood).Up(1.62f),
        Dome(0.28f, Iron, 7).Up(1.68f));

    /// <summary>A row of weapons leaning on a trestle.</summary>
    public static Shape Rack(Shape weapon, int count, float step, float height) => Group(
        weapon.Tilt(-8).Row(count, step).At(0, 0.1f, 0.3f),
        Box(0.16f, height + 0.2f, 0.16f, Timber).Row(2, count * step + 0.1f),
        Box(count * step + 0.4f, 0.14f, 0.14f, DarkTimber).Up(height - 0.1f),
        Box(count * step + 0.2f, 0.28f, 0.5f, DarkTimber).At(0, 0, 0.2f));

    /// <summary>
    /// Up belongs to the group alone, so the head is drawn round its own zero and then raised along
    /// the handle. The bright edge starts at 0.4, within the iron that ends at 0.42, which leaves
    /// no gap.
    /// </summary>
    public static Shape Axe() => Cylinder(0.06f, 1.5f, Plank, 5) + Group(
        Extrude(0.16f, Iron, (-0.16f, 0), (0.15f, 0), (0.42f, -0.14f), (0.42f, 0.42f), (0.15f, 0.28f), (-0.16f, 0.28f)),
        Extrude(0.08f, Steel.Lighten(0.4f), (0.4f, -0.14f), (0.54f, -0.2f), (0.62f, 0.14f), (0.54f, 0.48f), (0.4f, 0.42f)))
            .Up(1.12f);

    /// <summary>
    /// Unlike the axe's, this head is drawn at its final height. At the middle it spans 1.2 to
    /// 1.46, so the handle's end at 1.4 is hidden inside it.
    /// </summary>
    public static Shape Pick() => Cylinder(0.06f, 1.4f, Plank, 5)
        + Extrude(0.14f, Steel, (-0.7f, 1), (0, 1.2f), (0.7f, 1), (0.35f, 1.36f), (0, 1.46f), (-0.35f, 1.36f));

    /// <summary>
    /// The points run round the outline in one direction, and new ones must keep that order. Shield
    /// uses the outline twice: the coloured one is smaller but 0.2 thick against 0.12, so the gold
    /// is left as a rim.
    /// </summary>
    static Shape Heater(float thickness, Color color) =>
        Extrude(thickness, color, (-0.44f, 0.44f), (0, 0.52f), (0.44f, 0.44f), (0.42f, -0.1f), (0.26f, -0.38f), (0, -0.56f),
            (-0.26f, -0.38f), (-0.42f, -0.1f));
}
