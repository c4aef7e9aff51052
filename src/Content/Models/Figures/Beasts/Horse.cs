/*
 * Builds a rider's horse as one shape, each piece tied to the rig bone that moves it. Of draws
 * everything at unscaled size, standing the legs at Joints and taking the head from Head, then
 * enlarges the finished group once by Size. Mount holds the same joints already multiplied by
 * Size, so the skeleton lines up with the enlarged mesh.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Beasts;

/// <summary>A stocky charger, better dressed the higher its rider's level.</summary>
static class Horse
{
    /// <summary>How much larger than drawn it stands, to carry a rider with so big a head.</summary>
    const float Size = 1.16f;

    const float Girth = 0.42f;

    static readonly BeastRig Joints = new(
        Foreleg: new(0.23f, 0.72f, 0.48f), HindLeg: new(0.23f, 0.72f, -0.48f),
        Neck: new(0, 1, 0.52f), Rump: new(0, 1.12f, -0.78f), Nose: new(0, 1.4f, 1.1f));

    /// <summary>
    /// Rig and flank are scaled here, 0.42 × 1.16 making a flank of about 0.487, while Seat goes in
    /// as written and so must be given in enlarged units.
    /// </summary>
    public static readonly Mount Mount = new(Joints.Scaled(Size), Seat: new(0, 1.12f, -0.16f), Girth * Size);

    public static Shape Of(Outfit rider, Color coat, Color mane)
    {
        var leg = Tube(5, (0, 0, Palette.Ink), (0.15f, 0), (0.13f, 0.12f, Palette.Cloth), (0.11f, 0.28f, coat), (0.18f, 0.8f));
        // Caps the blanket's growth: a level up to Plate adds 0.17 to its length and 0.07 to its
        // drop, a higher one nothing more. The hem colour tests the uncapped level.
        var dress = Math.Min(rider.Level, Outfit.Plate);
        var tail = Sweep(
            4, (0, 1.12f, -0.74f, 0.07f, mane), (0, 1.1f, -1, 0.17f), (0, 0.76f, -1.1f, 0.16f), (0, 0.42f, -1.04f, 0));
        return Group(
            Limbs.Barrel(coat, Girth, 1.7f, 0.9f).OnBone(BeastRig.Body),
            Limbs.Blanket(
                rider.Livery,
                rider.Level >= Outfit.Gilt ? Palette.Gold : rider.Trim,
                Girth + 0.01f,
                0.62f + 0.17f * dress,
                0.12f + 0.07f * dress)
                .At(0, 0.9f, -0.06f).OnBone(BeastRig.Body),
            Limbs.Legs(Joints, leg),
            Head(rider, coat, mane).OnBone(BeastRig.Head),
            tail.OnBone(BeastRig.Tail)).Scaled(Size);
    }

    /// <summary>
    /// Drawn in the coordinates of the whole horse, so the caller ties it to the head bone without
    /// moving it.
    /// </summary>
    static Shape Head(Outfit rider, Color coat, Color mane)
    {
        var barded = rider.Level >= Outfit.Mail;
        var muzzle = Color.Lerp(coat, Palette.Skin, 0.55f);
        return Group(
            Sweep(6, (0, 0.92f, 0.5f, 0.34f, rider.Livery), (0, 1.18f, 0.68f, 0.29f, coat), (0, 1.58f, 0.86f, 0.21f)),
            Sweep(
                6,
                (0, 1.66f, 0.68f, 0, barded ? rider.Armour : coat),
                (0, 1.62f, 0.8f, 0.25f),
                (0, 1.52f, 1.08f, 0.25f),
                (0, 1.43f, 1.24f, 0.2f, rider.Livery),
                (0, 1.4f, 1.3f, 0.2f, muzzle),
                (0, 1.32f, 1.46f, 0.18f),
                (0, 1.29f, 1.52f, 0)),
            Sweep(4, (0, 1.78f, 1.04f, 0, mane), (0, 1.84f, 0.8f, 0.12f), (0, 1.56f, 0.58f, 0.14f), (0, 1.26f, 0.38f, 0.08f)),
            Leaf(0.16f, 0.3f, coat).Roll(-16).At(0.13f, 1.76f, 0.8f).BothSides(),
            Limbs.Eyes(0.06f, 0.205f, 1.62f, 1.04f));
    }
}
