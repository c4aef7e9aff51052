/*
 * Builds the body of a person from an Outfit and binds its parts to bones of the human rig. Body
 * and RobedBody both join feet, arms and a bare head, and differ in whether legs and tunic or a
 * long robe fill the middle. Limbs are shaped once, moved to the right hip, shoulder or fist, and
 * then mirrored by Paired, so the move has to come before the pairing. The hand, back and cape
 * methods fit what is carried or slung to the same rig.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Pieces;

/// <summary>A person three heads tall, from the boots to the hairline, bound to the human rig.</summary>
static class Anatomy
{
    const float Depth = 0.82f;

    /// <summary>Everything but what is worn on the head and carried.</summary>
    public static Shape Body(Outfit outfit) => Group(Legs(outfit), Tunic(outfit), Arms(outfit), Heads.Bare(outfit));

    public static Shape RobedBody(Outfit outfit) => Group(Feet(outfit), Robe(outfit), Arms(outfit), Heads.Bare(outfit));

    public static Shape InRightHand(this Shape item) => item.At(HumanRig.Fist).OnBone(HumanRig.RightHand);

    public static Shape InLeftHand(this Shape item) => item.At(HumanRig.Left(HumanRig.Fist)).OnBone(HumanRig.LeftHand);

    /// <summary>Slings an upright thing across the back.</summary>
    public static Shape OnBack(this Shape item, float roll) =>
        item.Roll(roll).Tilt(-10).At(0, 0.76f, -0.42f).OnBone(HumanRig.Chest);

    public static Shape Cape(Color cloth, Color hem, float length = 0.76f)
    {
        // The tube is a full ring; the filter keeps only the facets behind z = -0.12, which leaves
        // an open shell for the back. It runs before the depth is halved below, so the limit is in
        // unflattened units. At the default length the hem colour spans y -0.76 to -0.66.
        var outside = Tube(8, (0.5f, -length, hem), (0.47f, 0.1f - length, cloth), (0.3f, 0))
            .Keeping(facet => facet.Centre.Z < -0.12f);
        return outside.Scaled(1, 1, 0.5f).TwoSided().At(0, 1.07f, -0.15f).OnBone(HumanRig.Cape);
    }

    public static Shape CapeOf(Outfit outfit) =>
        Cape(outfit.Livery, outfit.Level == Outfit.Plate ? outfit.Trim : Palette.Gold).When(outfit.HasCape);

    static Shape Tunic(Outfit outfit) =>
        Tube(
            6,
            (0.38f, 0.35f, outfit.Skirt),
            (0.31f, 0.56f, outfit.Belt),
            (0.32f, 0.65f, outfit.Chest),
            (0.36f, 0.94f),
            (0.17f, 1.12f))
            .Scaled(1, 1, Depth).OnBone(HumanRig.Chest)
        + Buckle(0.232f);

    /// <summary>
    /// The lower tube ends at 0.6 and the upper one starts at 0.54, so the overlap covers the seam
    /// when hips and chest move apart.
    /// </summary>
    static Shape Robe(Outfit outfit) =>
        (Tube(6, (0.48f, 0.1f, outfit.Livery), (0.45f, 0.2f, outfit.Skirt), (0.33f, 0.6f)).OnBone(HumanRig.Hips)
            + Tube(6, (0.35f, 0.54f, outfit.Belt), (0.33f, 0.64f, outfit.Chest), (0.35f, 0.94f), (0.17f, 1.12f))
                .OnBone(HumanRig.Chest))
        .Scaled(1, 1, 0.88f);

    static Shape Buckle(float z) => Panel(0.12f, 0.11f, Palette.Gold).At(0, 0.55f, z).OnBone(HumanRig.Chest);

    static Shape Legs(Outfit outfit) => Feet(outfit)
        + Tube(4, (0.14f, 0.14f, outfit.Trousers), (0.12f, 0.52f)).At(HumanRig.Hip.X, 0, 0)
            .Paired(HumanRig.RightLeg, HumanRig.LeftLeg);

    static Shape Feet(Outfit outfit) => Box(0.23f, 0.21f, 0.36f, outfit.Boots)
        .Warped(at => at.Y > 0.1f && at.Z > 0 ? at with { Y = 0.15f, Z = 0.13f } : at)
        .At(HumanRig.Hip.X, 0, 0.06f)
        .Paired(HumanRig.RightLeg, HumanRig.LeftLeg);

    static Shape Arms(Outfit outfit)
    {
        var shoulder = outfit.Level == Outfit.Cloth ? outfit.Sleeves : outfit.Armour;
        // Grows from 0.152 at level 1 to 0.237 at level 6; the Min keeps level 7 at that same
        // width.
        var bulk = 0.135f + 0.017f * Math.Min(outfit.Level, Outfit.Champion);
        var arm = Tube(4, (0.115f, -0.38f, outfit.Sleeves), (0.14f, -0.05f))
            + Tube(5, (bulk, -0.14f, shoulder), (bulk * 0.9f, 0.04f), (0, 0.12f));
        var spike = Tube(3, (0.11f, 0.05f, outfit.Trim), (0, 0.36f)).Roll(-20).When(outfit.IsChampion);
        var fist = Tube(4, (0, -0.125f, outfit.Gloves ?? outfit.Skin), (0.135f, -0.06f), (0.135f, 0.06f), (0, 0.125f))
            .Smooth().Sunny();
        return (arm + spike).At(HumanRig.Shoulder).Paired(HumanRig.RightArm, HumanRig.LeftArm)
            + fist.At(HumanRig.Fist).Paired(HumanRig.RightHand, HumanRig.LeftHand);
    }
}
