/*
 * Builds the wheeled crossbow, its crew and its bolt. Of makes each moving part in the machine's
 * own space and binds it to the ScorpionRig bone that Drills animates, then seats the crew behind
 * the machine's bones. The bolt is a separate shape, not part of the machine.
 */
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Troops;

/// <summary>A giant crossbow on two wheels, and the man who pushes it.</summary>
static class Scorpion
{
    const float WheelRadius = 0.42f;
    const float LimbReach = 0.98f;

    public static Shape Of(Outfit outfit)
    {
        // The lowest level has no metal: its tyres and fittings are dark timber.
        var fittings = outfit.Level == Outfit.Cloth ? Palette.DarkTimber : outfit.Armour;
        var crew = Anatomy.Body(outfit) + Anatomy.CapeOf(outfit) + Headgear.CrestedHelm(outfit);
        // The wheel is moved out along the axle before it is mirrored; the other way round, both
        // copies would land on the same side. Both share one bone and so turn together.
        return Group(
            Wheel(outfit, fittings).At(ScorpionRig.Axle + new Vector3(0.5f, 0, 0)).BothSides().OnBone(ScorpionRig.Wheels),
            Carriage().OnBone(ScorpionRig.Carriage),
            Stock(outfit, fittings).OnBone(ScorpionRig.Stock),
            Limb(outfit, fittings).At(ScorpionRig.LimbRoot).Paired(ScorpionRig.RightLimb, ScorpionRig.LeftLimb),
            crew.Riding(ScorpionRig.BoneCount, ScorpionRig.Crew));
    }

    /// <summary>Lies along Z with its middle at the origin.</summary>
    public static Shape Bolt(Outfit outfit) => Group(
        Tube(4, (0, -0.75f, Palette.DarkTimber), (0.07f, -0.75f), (0.07f, 0.45f)),
        Leaf(0.36f, 0.52f, outfit.Blade, 0.2f).Up(0.4f),
        Decal(outfit.Livery, (0, -0.25f), (0.22f, -0.55f), (0.22f, -0.78f), (0, -0.66f)).BothSides().TwoSided()).Tilt(90);

    /// <summary>
    /// Painting must come before the roll, because IsSpoke measures the angle about Y while the
    /// wheel still lies flat. A facet centred toward +X gives (π/2 + π) * 9 / 2π = 6.75, so plank
    /// 6, which divides by three and is painted. Roll(-90) then points the hub outward, to +X.
    /// </summary>
    static Shape Wheel(Outfit outfit, Color tyre) => Tube(
            9, (0, 0, Palette.Timber), (WheelRadius, 0, tyre), (WheelRadius, 0.14f), (0.32f, 0.15f, Palette.Plank), (0, 0.22f))
        .Faceted(facet => facet.A.Color == Palette.Plank && IsSpoke(facet.Centre) ? outfit.Livery : facet.A.Color)
        .Roll(-90);

    /// <summary>Every third of a wheel's nine planks is painted.</summary>
    static bool IsSpoke(Vector3 at) => (int)((MathF.Atan2(at.X, at.Z) + MathF.PI) * 9 / MathF.Tau) % 3 == 0;

    /// <summary>
    /// The mirrored beams are the handles: they climb from 0.42 in front to 0.84 at the back, where
    /// the man pushes.
    /// </summary>
    static Shape Carriage() => Group(
        Box(1.02f, 0.14f, 0.16f, Palette.DarkTimber).At(0, 0.35f, 0.3f),
        Box(0.34f, 0.5f, 0.44f, Palette.Timber, 0.6f).At(0, 0.44f, 0.3f),
        Beam(new(0.3f, 0.42f, 0.5f), new(0.27f, 0.84f, -0.56f), 0.1f, Palette.Timber).BothSides());

    /// <summary>
    /// The shield on the front is added only from Mail upward.
    /// </summary>
    static Shape Stock(Outfit outfit, Color fittings) => Group(
        Box(0.24f, 0.14f, 1.5f, Palette.Plank).At(0, 0.92f, 0.34f),
        Box(0.56f, 0.26f, 0.2f, fittings).At(0, 0.84f, 0.84f),
        Tube(5, (0.11f, 0.78f, outfit.Livery), (0.11f, 1.24f, fittings), (0, 1.32f)).At(0.26f, 0, 0.84f).BothSides(),
        Weapons.KiteShield(outfit, 0.9f).Tilt(-16).At(0, 0.56f, 0.84f).When(outfit.Level >= Outfit.Mail));

    /// <summary>
    /// Measured from the limb's root, bending back toward -Z. The string starts at 0.98 - 0.15 =
    /// 0.83, just inside the tip at 0.84, so both must follow LimbReach. It runs past the root to x
    /// = -0.2, which closes the gap to the middle.
    /// </summary>
    static Shape Limb(Outfit outfit, Color fittings) =>
        Sweep(
            4,
            (0, 0, 0, 0.12f, outfit.Livery),
            (0.45f, 0.02f, -0.06f, 0.11f),
            (0.68f, 0.03f, -0.2f, 0.09f, fittings),
            (LimbReach - 0.14f, 0.04f, -0.4f, 0.04f))
        + Sweep(3, (LimbReach - 0.15f, 0.05f, -0.39f, 0.022f, Palette.Cloth), (-0.2f, 0.07f, -0.95f, 0.022f));
}
