/*
 * Holds the joints of three wild animals and builds the shape that goes with each. A rig and its
 * shape are drawn to the same measures and must change together: Limbs.Legs takes the hips from
 * the rig, but bodies and heads are placed by numbers of their own. Each builder makes its parts,
 * ties them to the bones of BeastRig and returns them as one group, which the rig's poses can then
 * bend.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Beasts;

/// <summary>The sheep, the deer and the bear.</summary>
static class Wildlife
{
    /// <summary>
    /// The default Nose leaves the snout bone's pivot at the origin, which does not show because
    /// Sheep puts no piece on that bone.
    /// </summary>
    public static readonly BeastRig SheepRig = new(
        Foreleg: new(0.2f, 0.42f, 0.27f), HindLeg: new(0.2f, 0.42f, -0.29f),
        Neck: new(0, 0.66f, 0.38f), Rump: new(0, 0.8f, -0.55f), Nose: default);

    public static readonly BeastRig DeerRig = new(
        Foreleg: new(0.16f, 0.8f, 0.36f), HindLeg: new(0.16f, 0.8f, -0.4f),
        Neck: new(0, 0.92f, 0.42f), Rump: new(0, 1.08f, -0.6f), Nose: default);

    public static readonly BeastRig BearRig = new(
        Foreleg: new(0.38f, 0.8f, 0.5f), HindLeg: new(0.38f, 0.72f, -0.55f),
        Neck: new(0, 1.1f, 0.7f), Rump: new(0, 1.1f, -0.98f), Nose: new(0, 1.05f, 1.2f));

    public static Shape Sheep()
    {
        var (wool, face) = (Color.Hex("#FFFBF0"), Color.Hex("#5A4C55"));
        var puff = Ball(0.29f, wool, 6, 4);
        // The last scaling squeezes the ring of seven puffs into an oval to follow the longer
        // middle ball: their distance of 0.26 becomes about 0.24 across and 0.30 along the body.
        var fleece = Ball(0.4f, wool, 7, 4).Scaled(1, 1, 1.25f).Up(0.06f)
            + puff.Up(-0.04f).At(0, 0, 0.26f).Ring(7).Scaled(0.92f, 1, 1.16f);
        var eye = Ball(0.072f, Color.White, 6, 3) + Ball(0.042f, Palette.Ink, 5, 3).At(0.012f, 0.012f, 0.046f);
        var head = Group(
            Ball(0.23f, face, 7, 4).Scaled(0.95f, 1, 1.22f).Tilt(24),
            Ball(0.19f, wool, 6, 4).Scaled(1.15f, 0.8f, 1).At(0, 0.2f, -0.06f),
            Leaf(0.18f, 0.3f, face, 0.55f).Tilt(-40).Roll(-105).At(0.15f, 0.1f, -0.04f).BothSides(),
            eye.At(0.105f, 0.07f, 0.16f).BothSides(),
            Ball(0.045f, Color.Hex("#F2A0A8"), 4, 2).At(0, -0.07f, 0.265f));
        return Group(
            fleece.Up(0.66f).OnBone(BeastRig.Body),
            Limbs.Legs(SheepRig, Tube(5, (0, 0, face), (0.075f, 0), (0.09f, 0.46f))),
            head.At(0, 0.88f, 0.68f).OnBone(BeastRig.Head),
            puff.Scaled(0.45f).At(0, 0.78f, -0.66f).OnBone(BeastRig.Tail));
    }

    public static Shape Deer()
    {
        var (coat, cream) = (Color.Hex("#CF8646"), Color.Hex("#FBEBD0"));
        // The two branches start on the main beam, so moving the beam means moving them too. One
        // starts 0.6 of the way along its first stretch, the other at its middle point.
        var antler = Sweep(4, (0.08f, 1.72f, 0.68f, 0.05f, cream), (0.28f, 1.98f, 0.58f, 0.05f), (0.34f, 2.36f, 0.56f, 0))
            + Sweep(4, (0.2f, 1.88f, 0.62f, 0.045f, cream), (0.16f, 2.14f, 0.82f, 0))
            + Sweep(4, (0.28f, 1.98f, 0.58f, 0.045f, cream), (0.56f, 2.18f, 0.48f, 0));
        // Unlike the heads of the sheep and the bear, this one is drawn in whole-body coordinates
        // and needs no move before it is tied to its bone.
        var head = Group(
            Sweep(6, (0, 0.92f, 0.38f, 0.23f, coat), (0, 1.54f, 0.68f, 0.14f))
                .Faceted(facet => facet.A.Normal.Z > 0.7f ? cream : coat),
            Sweep(
                6,
                (0, 1.62f, 0.5f, 0, coat),
                (0, 1.6f, 0.62f, 0.2f),
                (0, 1.57f, 0.82f, 0.2f),
                (0, 1.5f, 0.98f, 0.12f, cream),
                (0, 1.47f, 1.1f, 0.085f, Palette.Ink),
                (0, 1.48f, 1.17f, 0)),
            Leaf(0.18f, 0.34f, coat).Roll(-62).At(0.13f, 1.66f, 0.62f).BothSides(),
            antler.BothSides(),
            Limbs.Eyes(0.055f, 0.15f, 1.64f, 0.84f));
        var spots = Disc(0.045f, cream, 5).Row(3, 0, 0, 0.22f).Up(0.315f).Roll(-51).BothSides();
        // The belly test counts from the trunk's axis, so it must run while the barrel still lies
        // at height 0, before Up. The spots join after it: rolled 51 degrees from 0.315 they sit
        // near 0.2, above -0.14, and the test would paint them in the coat colour.
        return Group(
            (Limbs.Barrel(coat, 0.32f, 1.3f, 0).Faceted(facet => facet.Centre.Y < -0.14f ? cream : coat) + spots)
                .Up(0.94f).OnBone(BeastRig.Body),
            Limbs.Legs(DeerRig, Tube(5, (0, 0, Palette.Ink), (0.07f, 0), (0.06f, 0.1f, coat), (0.06f, 0.42f), (0.14f, 0.88f))),
            head.OnBone(BeastRig.Head),
            Leaf(0.2f, 0.3f, cream).Tilt(-55).At(DeerRig.Rump).OnBone(BeastRig.Tail));
    }

    public static Shape Bear()
    {
        var (fur, muzzle) = (Color.Hex("#7A4A2E"), Color.Hex("#D9AC78"));
        // Added to the leg before Limbs.Legs copies it, so every paw gets three claws that swing
        // with it.
        var claws = Tube(3, (0.05f, 0, Palette.Cloth), (0, 0.15f)).Tilt(100).At(0, 0.07f, 0.21f).Row(3, 0.11f);
        var ear = Ball(0.15f, fur, 6, 3).Scaled(1, 1, 0.6f) + Spot(0.08f, muzzle).At(0, 0, 0.085f);
        var head = Group(
            Ball(0.46f, fur, 8, 5).Scaled(1.08f, 0.94f, 1),
            Tube(6, (0.25f, 0, muzzle), (0.19f, 0.26f), (0, 0.3f)).Scaled(1, 1, 0.8f).Tilt(90).At(0, -0.09f, 0.32f),
            Ball(0.085f, Palette.Ink, 5, 3).Scaled(1.3f, 0.9f, 1).At(0, 0.02f, 0.6f),
            ear.At(0.33f, 0.37f, -0.02f).BothSides(),
            Limbs.Eyes(0.06f, 0.19f, 0.14f, 0.37f),
            Box(0.19f, 0.05f, 0.06f, fur.Darken(0.5f)).Roll(22).At(0.19f, 0.21f, 0.35f).BothSides(),
            Tube(3, (0, -0.13f, Color.White), (0.04f, 0)).At(0.1f, -0.2f, 0.53f).BothSides());
        // The ball makes a shoulder hump, reaching 1.2 + 0.56 = 1.76 where the barrel's back is at
        // 1.6. Mottled follows the sum, so it covers both.
        return Group(
            (Limbs.Barrel(fur, 0.62f, 1.9f, 0.98f, 8).At(0, 0, -0.08f) + Ball(0.56f, fur, 7, 4).At(0, 1.2f, 0.3f))
                .Mottled(0.05f).OnBone(BeastRig.Body),
            Limbs.Legs(
                BearRig, Tube(6, (0, 0, fur.Darken(0.25f)), (0.27f, 0), (0.22f, 0.2f, fur), (0.3f, 0.85f), (0, 1.1f)) + claws),
            head.At(0, 1.24f, 1).OnBone(BeastRig.Head),
            Ball(0.15f, fur, 5, 3).At(BearRig.Rump).OnBone(BeastRig.Tail));
    }
}
