/*
 * Builds the elephant's shape for a given outfit, and the Mount that describes its joints, seat
 * and girth. Body, legs, head, trunk and tail are drawn at a smaller scale, hung on the bones of a
 * BeastRig, and enlarged together by Size at the very end of Of. Mount is already in the enlarged
 * scale, so numbers taken from it must be divided by Size before they are used in the drawing.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Beasts;

/// <summary>A war elephant with a fighting box on its back.</summary>
static class Elephant
{
    /// <summary>How much larger than drawn it stands, to carry a rider with so big a head.</summary>
    const float Size = 1.2f;

    const float Girth = 0.78f;

    /// <summary>
    /// In the scale of the drawing, as Legs needs them. Must stay above Mount, whose initialiser
    /// scales them.
    /// </summary>
    static readonly BeastRig Joints = new(
        Foreleg: new(0.42f, 0.9f, 0.45f), HindLeg: new(0.42f, 0.9f, -0.62f),
        Neck: new(0, 1.45f, 0.7f), Rump: new(0, 1.55f, -1.16f), Nose: new(0, 1.45f, 1.45f));

    /// <summary>
    /// Joints and girth are scaled here, 0.78 becoming 0.936, but the seat is written at its final
    /// size.
    /// </summary>
    public static readonly Mount Mount = new(Joints.Scaled(Size), Seat: new(0, 2.12f, -0.34f), Girth * Size);

    static readonly Color Ivory = Color.Hex("#FFF6DF");

    public static Shape Of(Outfit outfit)
    {
        var hide = Color.Hex(outfit.IsChampion ? "#6B6478" : "#A6ABC2");
        var leg = Tube(
            6,
            (0, 0, hide),
            (0.33f, 0, Ivory),
            (0.3f, 0.1f, hide),
            (0.28f, 0.26f, outfit.Level > Outfit.Cloth ? outfit.Armour : hide),
            (0.3f, 0.42f, hide),
            (0.35f, 1.1f));
        var trunk = Sweep(
            6,
            (0, 1.56f, 1.32f, 0.3f, hide),
            (0, 1.2f, 1.66f, 0.23f),
            (0, 0.78f, 1.76f, 0.17f),
            (0, 0.52f, 1.92f, 0.14f),
            (0, 0.56f, 2.14f, 0.13f, Palette.Skin),
            (0, 0.56f, 2.1f, 0));
        var tail = Sweep(
            3,
            (0, 1.58f, -1.12f, 0.08f, hide),
            (0, 1.1f, -1.32f, 0.05f, Palette.Iron),
            (0, 0.98f, -1.33f, 0.12f),
            (0, 0.76f, -1.32f, 0));
        // The profile climbs the outside to 2.38, steps in to a radius of 0.54 and drops to 2.1 at
        // the centre, which leaves the box hollow.
        var box = Tube(
            8,
            (0.52f, 1.92f, Palette.Timber),
            (0.6f, 2.1f, outfit.Livery),
            (0.62f, 2.28f, outfit.Armour),
            (0.64f, 2.38f),
            (0.54f, 2.38f, Palette.DarkTimber),
            (0, 2.1f));
        // Scaled at the end multiplies the offsets too, so the box is placed at -0.34 / 1.2, about
        // -0.283, to finish at the seat's Z.
        return Group(
            Group(
                Limbs.Barrel(hide, Girth, 2.2f, 1.3f, 9).At(0, 0, -0.1f),
                Limbs.Blanket(outfit.Livery, outfit.Level < Outfit.Gilt ? outfit.Trim : Palette.Gold, Girth + 0.03f, 1.45f, 0.4f)
                    .At(0, 1.3f, -0.26f),
                box.At(0, 0, Mount.Seat.Z / Size)).OnBone(BeastRig.Body),
            Limbs.Legs(Joints, leg),
            Head(outfit, hide).OnBone(BeastRig.Head),
            trunk.OnBone(BeastRig.Snout),
            tail.OnBone(BeastRig.Tail)).Scaled(Size);
    }

    static Shape Head(Outfit outfit, Color hide)
    {
        (float, float)[] flap = [(0, 0.3f), (0.4f, 0.5f), (0.78f, 0.3f), (0.76f, -0.15f), (0.42f, -0.55f), (0, -0.25f)];
        var ear = Extrude(0.08f, hide, flap)
            + Decal(Color.Lerp(hide, Palette.Berry, 0.3f).Lighten(0.3f), flap).Scaled(0.72f).At(0.08f, 0, 0.05f);
        // Tusks grow with the outfit's level: at 2 the reach is 0.12, which moves the tip from
        // 1.24 up and 2.05 forward to 1.36 and 2.17, and the bend before it by half as much.
        var reach = 0.06f * outfit.Level;
        var tusk = Sweep(
            5,
            (0.3f, 1.34f, 1.3f, 0.13f, outfit.Armour),
            (0.38f, 1.14f, 1.54f, 0.125f, Ivory),
            (0.47f, 1.04f, 1.8f + reach / 2, 0.1f),
            (0.48f, 1.24f + reach, 2.05f + reach, 0));
        // With a cape the cap ends in a spike up to 0.95. Without one the last two rings meet at
        // radius 0 and height 0.63, which closes it without a spike.
        var cap = Tube(
            8,
            (0.52f, 0.33f, outfit.Livery),
            (0.44f, 0.45f, outfit.Armour),
            (0.24f, 0.59f),
            (outfit.HasCape ? 0.08f : 0, 0.63f, outfit.Trim),
            (0, outfit.HasCape ? 0.95f : 0.63f));
        // Ear and tusk are modelled on one side only, at positive X, and BothSides supplies the
        // other.
        return Group(
            (Ball(0.6f, hide, 8, 5) + cap.Tilt(18)).At(0, 1.62f, 1),
            ear.Tilt(-18).Turn(22).At(0.42f, 1.68f, 0.92f).BothSides(),
            tusk.BothSides(),
            Limbs.Eyes(0.085f, 0.33f, 1.68f, 1.43f));
    }
}
