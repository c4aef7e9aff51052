/*
 * Builds the two market models from a yard, a roofed stall behind, a counter in front and goods
 * around them. Both use the private Counter, whose top is at 0.92, and set their wares at or just
 * above that height by hand. What moves, a coin or a flag, is handed to the Model apart from the
 * still Group and repeats the stall's position.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>The two places of trade, both under striped awnings.</summary>
static class Markets
{
    /// <summary>
    /// The dark panel sits at 0.92, just in front of the hall's wall at half of 1.8. The coin keeps
    /// the hall's z of -0.8 and swings about the upright axis.
    /// </summary>
    public static Model GoldMarket() => new(
        Group(
            Walls.Yard(5.4f, 3.8f, PaleStone),
            Group(
                Walls.Framed(4, 2.9f, 1.8f),
                Roofs.Gable(4, 1.8f, 1, Violet, Plaster).Up(2.9f),
                Window(Violet).Up(1.3f).OnSides(4),
                Panel(2.6f, 1.3f, Ink).At(0, 0.9f, 0.92f),
                Cylinder(0.35f, 0.5f, Gold, 6, 0.4f).Up(4.1f)).At(0, 0, -0.8f),
            Roofs.Awning(4.2f, 1.1f, 0.45f, Gold).At(0, 2.65f, 0.1f),
            Box(0.14f, 2.2f, 0.14f, Timber).Row(2, 4).At(0, 0, 1.1f),
            Counter(3, Violet).At(0, 0, 1.35f),
            Group(CoinStack(5).At(-1.1f, 0, 0), CoinStack(3).At(-0.65f, 0, 0.1f), Ingot().Row(2, 0, 0, 0.32f).At(0.2f, 0, 0),
                CoinStack(4).At(1, 0, 0))
                .At(0, 0.92f, 1.45f),
            (Sack() + Heap(Gold).Scaled(0.4f).Up(0.88f)).At(2.2f, 0.1f, 1.4f),
            Crate(0.65f).At(-2.15f, 0.1f, 1.4f)),
        [Movers.Swinging(Coin(0.95f).Tilt(-15), new(0, 5.4f, -0.8f), Vector3.UnitY, 35, 4)]);

    /// <summary>
    /// Ring(2) sets two awnings back to back, sloping away from the beam between them. The flag
    /// stands on the right-hand post: half of 3.9 is 1.95, and the post is 3.4 high. The produce
    /// lies at 0.98, a little over the counter, because it is tilted.
    /// </summary>
    public static Model ResourceMarket() => new(
        Group(
            Walls.Yard(5.4f, 3.8f, PaleStone),
            Group(
                Walls.Posts(3.9f, 2.5f, 1.9f),
                Roofs.Awning(4.5f, 1.3f, 0.95f, Theirs).Ring(2).Up(3.45f),
                Box(4.7f, 0.14f, 0.14f, Timber).Up(3.42f),
                Box(0.16f, 3.4f, 0.16f, Timber).Row(2, 3.9f),
                Crate().Row(3, 1).Up(0.1f)).At(0, 0, -0.6f),
            Counter(3.2f, Theirs).At(0, 0, 1.2f),
            Group(Produce(Berry).At(-1.05f, 0, 0), Produce(Leaf), Produce(Flame).At(1.05f, 0, 0)).Tilt(12).At(0, 0.98f, 1.25f),
            LogPile(2, 0.2f, 1.1f).At(2.2f, 0.12f, 1.2f),
            (StoneBlock(0.9f) + StoneBlock(0.75f).Turn(25).Up(0.54f)).At(-2.15f, 0.12f, 1.3f),
            Barrel().At(-2.3f, 0.1f, -0.2f),
            Sack().At(2.3f, 0.1f, -0.2f)),
        Movers.Flag(new(1.95f, 3.4f, -0.6f), 1.3f, Leaf, 0.8f));

    /// <summary>
    /// The board reaches 0.45 forward, half of 0.9, so the cloth at 0.46 hangs just clear of its
    /// edge.
    /// </summary>
    static Shape Counter(float width, Color cloth) =>
        Box(width, 0.8f, 0.7f, Timber) + Box(width + 0.2f, 0.12f, 0.9f, Plank).Up(0.8f)
            + Panel(width * 0.6f, 0.5f, cloth).At(0, 0.4f, 0.46f);
}
