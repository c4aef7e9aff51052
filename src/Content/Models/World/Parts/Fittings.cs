using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>What is set into a wall or hung on one. Each lies in the plane z = 0 and faces front.</summary>
public static class Fittings
{
    static readonly Color Glass = Color.Hex("#8FD6F2");

    /// <summary>A round-headed plate: the shape of doors, gates and stalls.</summary>
    public static Shape Arch(float width, float height, float thickness, Color color)
    {
        var (r, spring) = (width / 2, height - width / 2);
        return Extrude(
            thickness, color, (-r, 0), (r, 0), (r, spring), (r * 0.82f, spring + r * 0.58f), (r * 0.35f, spring + r * 0.95f),
            (-r * 0.35f, spring + r * 0.95f), (-r * 0.82f, spring + r * 0.58f), (-r, spring));
    }

    public static Shape Door(float width = 0.95f, float height = 1.7f) => Group(
        Arch(width + 0.34f, height + 0.17f, 0.3f, PaleStone),
        Arch(width, height, 0.36f, Plank.Darken(0.12f)),
        Panel(0.04f, height - width * 0.15f, DarkTimber).Row(2, width / 3).At(0, 0, 0.19f),
        Panel(width, 0.09f, Iron).Row(2, 0, height * 0.4f).At(0, height * 0.45f, 0.2f),
        Ball(0.07f, Gold, 4, 2).At(width * 0.3f, height * 0.47f, 0.22f),
        Bevelled(width + 0.5f, 0.22f, 0.6f, PaleStone).At(0, 0, 0.3f));

    public static Shape Window(Color shutters) => Group(
        Box(0.68f, 0.74f, 0.14f, Timber),
        Panel(0.23f, 0.26f, Glass).Row(2, 0.29f).Row(2, 0, 0.32f).At(0, 0.24f, 0.08f),
        Box(0.22f, 0.7f, 0.12f, shutters).Row(2, 0.9f).Up(0.02f));

    public static Shape FlowerBox() => Box(0.85f, 0.2f, 0.3f, Plank).At(0, -0.2f, 0.2f)
        + Many(4, index => Ball(0.14f, index % 2 == 0 ? Berry : Leaf, 5, 2).At(0.2f * index - 0.3f, 0.05f, 0.22f));

    public static Shape Slit(Color inside) => Arch(0.48f, 0.85f, 0.16f, PaleStone) + Arch(0.26f, 0.65f, 0.2f, inside).Up(0.1f);

    /// <summary>A swallow-tailed banner that hangs down from the origin.</summary>
    public static Shape Banner(Color color, float length = 1.4f) => Group(
        Extrude(0.1f, color, (-0.34f, 0), (0.34f, 0), (0.34f, -length), (0, 0.28f - length), (-0.34f, -length)),
        Extrude(0.14f, Gold, (0, -0.25f), (0.18f, -0.5f), (0, -0.75f), (-0.18f, -0.5f)),
        Box(0.9f, 0.1f, 0.16f, Gold));

    public static Shape Chimney(float height) => Group(
        Box(0.62f, height, 0.62f, Stone, 0.88f),
        Box(0.74f, 0.22f, 0.74f, PaleStone).Up(height),
        Box(0.42f, 0.24f, 0.42f, Ink).Up(height));

    /// <summary>Puts a fitting on the front of a wall's left and right sides.</summary>
    public static Shape OnSides(this Shape fitting, float wallWidth) => fitting.At(0, 0, wallWidth / 2).Turn(90).BothSides();
}
