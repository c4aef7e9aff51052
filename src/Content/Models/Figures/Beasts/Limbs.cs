using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Figures.Pieces.Forms;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.Figures.Beasts;

/// <summary>The pieces that all four-legged animals are put together from.</summary>
static class Limbs
{
    /// <summary>Stands a leg, built on y = 0, under each hip of the rig.</summary>
    public static Shape Legs(BeastRig rig, Shape leg) =>
        leg.At(rig.Foreleg with { Y = 0 }).Paired(BeastRig.RightFore, BeastRig.LeftFore)
        + leg.At(rig.HindLeg with { Y = 0 }).Paired(BeastRig.RightHind, BeastRig.LeftHind);

    /// <summary>A plump trunk along Z, rounded at both ends.</summary>
    public static Shape Barrel(Color color, float radius, float length, float y, int sides = 7) => Tube(
            sides,
            (0, -length / 2, color), (radius * 0.68f, radius * 0.2f - length / 2), (radius, radius * 0.8f - length / 2),
            (radius, length / 2 - radius * 0.8f), (radius * 0.68f, length / 2 - radius * 0.2f), (0, length / 2))
        .Turn(180).Tilt(90).Up(y);

    /// <summary>A pair of bright button eyes.</summary>
    public static Shape Eyes(float radius, float x, float y, float z) =>
        (Ball(radius, Palette.Ink, 5, 3) + Ball(radius * 0.4f, Color.White, 3, 2).At(radius * new Vector3(0.45f, 0.5f, 0.45f)))
            .At(x, y, z).BothSides();

    /// <summary>A cloth thrown over a back of the given radius, hanging to a hem on both sides.</summary>
    public static Shape Blanket(Color cloth, Color hem, float radius, float length, float drop) => Group(
        Drape(
            cloth,
            length,
            (0, radius),
            (radius * 0.48f, radius),
            (radius * 1.02f, radius * 0.3f),
            (radius * 1.08f, 0.1f - drop)),
        Drape(hem, length, (radius * 1.08f, 0.1f - drop), (radius * 1.1f, -drop)),
        Spot(radius * 0.3f, hem, 4).Roll(45).Turn(90).At(radius * 1.085f, 0.04f, -length * 0.28f)).BothSides();

    static Shape Drape(Color color, float length, params (float X, float Y)[] fold) =>
        new(fold.Zip(fold.Skip(1)).SelectMany(edge =>
        {
            var (high, low) = (new Vector3(edge.First.X, edge.First.Y, 0), new Vector3(edge.Second.X, edge.Second.Y, 0));
            var half = Vector3.UnitZ * length / 2;
            return (Facet[])
            [
                Facet.Flat(high - half, high + half, low + half, color),
                Facet.Flat(high - half, low + half, low - half, color),
            ];
        }));
}
