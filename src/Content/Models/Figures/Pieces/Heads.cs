using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Pieces;

/// <summary>The head, open at the crown for a hat or hair, and what grows on the face.</summary>
static class Heads
{
    /// <summary>Just in front of the flat of the face.</summary>
    public const float FaceZ = 0.318f;

    const float Width = 1.14f;

    public static Shape Bare(Outfit outfit)
    {
        var skull = Tube(8, (0.2f, 1.02f, outfit.Skin), (0.335f, 1.14f), (0.335f, 1.53f))
            .Warped(at => at.Y > 1.5f ? at with { Y = at.Y + 0.25f * at.Z } : at)
            .Smooth()
            .Faceted(facet => facet.Centre.Z < -0.1f && facet.Centre.Y > 1.14f ? outfit.Hair : outfit.Skin)
            .Scaled(Width, 1, 1);
        var eye = Spot(0.052f, outfit.Eyes).Scaled(1, 1.6f, 1).Up(1.325f)
            + Decal(Color.White, (-0.03f, 0), (0.015f, 0.005f), (-0.005f, 0.05f)).At(0, 1.335f, 0.004f)
            + Panel(0.125f, 0.034f, outfit.Hair).Roll(outfit.Frown).At(0, 1.42f, 0.004f);
        var nose = Tube(3, (0.06f, 0, Color.Lerp(outfit.Skin, Palette.Berry, 0.16f)), (0, 0.08f)).Tilt(90).Up(1.25f);
        var mouth = Decal(Color.Hex("#8C3B36"), (-0.055f, 1.195f), (0.055f, 1.195f), (0, 1.155f));
        return (skull + (eye.Turn(8).At(0.125f, 0, 0).BothSides() + nose + mouth).At(0, 0, FaceZ)).Sunny().OnBone(HumanRig.Head);
    }

    /// <summary>Puts on something built with its rim at y = 0, pushed back so that the face shows from above.</summary>
    public static Shape Worn(this Shape hat, float tilt = 15) =>
        hat.Scaled(Width, 1, 1).Tilt(-tilt).Up(1.45f).OnBone(HumanRig.Head);

    public static Shape Moustache(Color hair) =>
        Decal(hair, (0, 1.25f), (0.1f, 1.24f), (0.2f, 1.15f), (0, 1.19f))
            .BothSides().At(0, 0, FaceZ + 0.03f).Sunny().OnBone(HumanRig.Head);

    public static Shape Beard(Color hair, float length) =>
        Tube(4, (0, -length, hair), (0.25f, -0.08f), (0.3f, 0.06f)).Turn(45)
            .Scaled(1.05f, 1, 0.55f).Tilt(-14).At(0, 1.11f, 0.2f).Sunny()
            .OnBone(HumanRig.Head);

    public static Shape Cheeks(Outfit outfit) => Spot(0.05f, Color.Lerp(outfit.Skin, Palette.Berry, 0.3f))
        .Turn(45).At(0.225f, 1.23f, 0.256f).BothSides().Sunny().OnBone(HumanRig.Head);

    /// <summary>A full head of hair with a fringe.</summary>
    public static Shape Hair(Color color)
    {
        var lockOfHair = Leaf(0.2f, 0.24f, color, 0.3f, 0.8f).Tilt(168);
        var fringe = Many(3, i => lockOfHair.Roll(14).At(0, 0.15f, 0.345f).Turn(30 * i - 26));
        return (Tube(8, (0.37f, -0.02f, color), (0.385f, 0.13f), (0.27f, 0.3f), (0, 0.37f)) + fringe + Nape(color, 0.26f))
            .Worn();
    }

    /// <summary>Hangs from the rim of a hat round the back and sides of the head.</summary>
    public static Shape Nape(Color color, float drop, float flare = 0.4f) =>
        Tube(8, (flare, -drop, color), (0.37f, 0)).Keeping(facet => facet.Centre.Z < 0.1f);
}
