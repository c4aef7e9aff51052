/*
 * Makes the scene objects for pickups, traders' carts and resources in flight. Shapes are turned
 * into meshes on first use and kept, by Lazy for the two pickups and by resource for carts and
 * pieces, so a call after that makes just a new object around them. Unit and Cargo choose the
 * shape for a resource, and both end in a fallback, so a resource without its own case still gets
 * a model. The fallback of Cargo shows the Unit on top of a chest.
 */
using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Game.Data;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>What the hero can pick up, be offered or hand over.</summary>
public static class OfferModels
{
    static readonly Lazy<Model> Speed = new(() => Pickup(WingedBoot(), Water));
    /// <summary>
    /// Serves every buff other than SpeedUp.
    /// </summary>
    static readonly Lazy<Model> Harvest = new(() => Pickup(CrossedTools(), Gold));
    /// <summary>
    /// Two threads that ask for the same new cargo at once may both run Laden, but one result is
    /// kept and both receive it. The recipe must therefore have no side effects.
    /// </summary>
    static readonly ConcurrentDictionary<ResourceType, Model> Carts = [];
    /// <summary>
    /// Holds bare meshes and not Models, because a piece has no moving parts.
    /// </summary>
    static readonly ConcurrentDictionary<ResourceType, Mesh> Pieces = [];

    /// <summary>Leave it unturned: its emblem leans back to face the camera.</summary>
    public static SceneObject Pickup(BuffType buff) => (buff == BuffType.SpeedUp ? Speed : Harvest).Value.Create($"{buff}Model");

    /// <summary>A trader's cart, 2 wide and 3.5 long with its shafts toward +Z. It looks best side on.</summary>
    public static SceneObject Cart(ResourceType cargo) => Carts.GetOrAdd(cargo, Laden).Create($"{cargo}CartModel");

    /// <summary>One piece of a resource in flight, centred on the origin and about 1.5 across.</summary>
    public static SceneObject Piece(ResourceType type) =>
        new SceneObject($"{type}Piece")
            .With(new MeshView { Mesh = Pieces.GetOrAdd(type, _ => Unit(type).Scaled(1.5f).ToMesh()) });

    /// <summary>
    /// Recipes that stand on the ground are lowered to bring their middle to the origin, and this
    /// comes before the last rotation where it matters: the scroll is 1 long, goes down by 0.5 and
    /// then rolls about its middle.
    /// </summary>
    static Shape Unit(ResourceType type) => type switch
    {
        ResourceType.Wood => Log(0.26f, 1.1f).Up(-0.22f).Turn(35),
        ResourceType.Food => Ball(0.42f, Berry).Smooth() + Lump(Leaf, 0.15f, 1).At(0.1f, 0.44f, 0),
        ResourceType.Stone => StoneBlock().Up(-0.3f).Turn(25),
        ResourceType.Gold => Coin(0.45f).Tilt(35),
        ResourceType.ManuScript => (Cylinder(0.2f, 1, Cloth) + Cylinder(0.22f, 0.16f, Theirs).Up(0.42f)).Up(-0.5f).Roll(65),
        ResourceType.Relic => Lathe(Gold, 8, (0.3f, -0.5f), (0.07f, -0.35f), (0.07f, -0.1f), (0.33f, 0.1f), (0.38f, 0.5f))
            + Disc(0.3f, Violet, 8).Up(0.51f) + Ball(0.09f, Violet, 4, 2).At(0, 0.25f, 0.34f).Ring(4),
        _ => Lathe(Water.Lighten(0.3f), 6, (0, -0.45f), (0.48f, 0.12f), (0.28f, 0.38f)),
    };

    /// <summary>
    /// The bed's top is at 0.65 + 0.14 = 0.79, so the cargo is set down at 0.8. The wheels have
    /// their centre one radius up and so touch the ground. The flag is a mover with its own
    /// position: 0.76 and -1.07 are those of a corner post, whose top is at 1.4.
    /// </summary>
    static Model Laden(ResourceType cargo) => new(Group(
        Box(1.5f, 0.14f, 2.2f, Timber).Up(0.65f),
        Box(0.1f, 0.2f, 2.2f, Plank).Row(2, 1.5f).Row(2, 0, 0.25f).Up(0.92f),
        Box(1.5f, 0.45f, 0.1f, Plank).Row(2, 0, 0, 2.15f).Up(0.78f),
        Box(0.16f, 0.8f, 0.16f, DarkTimber).Row(2, 1.52f).Row(2, 0, 0, 2.15f).Up(0.6f),
        Wheel(0.62f).Row(2, 1.85f).At(0, 0.62f, -0.2f),
        Beam(new(0.55f, 0.7f, 1), new(0.45f, 0.1f, 2.3f), 0.12f, Timber).BothSides(),
        Cargo(cargo).Up(0.8f)), Movers.Flag(new(0.76f, 1.3f, -1.07f), 1.6f, Violet, 0.7f));

    /// <summary>
    /// Heights count from the bed of the cart. Stone is stacked three blocks below and two above,
    /// the upper ones at 0.35 to either side of the middle. In the fallback the straps are slightly
    /// larger than the chest, so they show on its faces, and a relic 1.2 high at 1.3 has its foot
    /// at 0.7, on the lid.
    /// </summary>
    static Shape Cargo(ResourceType cargo) => cargo switch
    {
        ResourceType.Wood => LogPile(3, 0.24f, 2.4f).Up(0.25f),
        ResourceType.Food => (Produce(Berry).At(0, 0, 0.7f) + Produce(Flame)).Scaled(1.4f, 1.3f, 1).Up(0.3f)
            + Sack().Row(2, 0.65f).At(0, 0.2f, -0.7f),
        ResourceType.Stone => Many(2, row => StoneBlock(1.1f).Row(3 - row, 0, 0, 0.7f).Turn(row * 12).Up(row * 0.62f)),
        ResourceType.Gold => Heap(Gold).Scaled(1.1f).Row(2, 0, 0, 0.9f).Up(0.45f) + Coin(0.4f).Tilt(25).Turn(70).Up(1.25f),
        _ => Bevelled(1.2f, 0.7f, 1.7f, Violet) + Box(1.24f, 0.72f, 0.16f, Gold).Row(2, 0, 0, 1.1f)
            + Unit(cargo).Scaled(1.2f).Up(1.3f),
    };

    /// <summary>
    /// The glowing disc is 0.04 higher than the stone around it, so its top shows. The emblem turns
    /// and hovers about its own origin and should be centred there.
    /// </summary>
    static Model Pickup(Shape emblem, Color glow) => new(
        Cylinder(0.95f, 0.2f, PaleStone, 10, 0.9f) + Cylinder(0.68f, 0.24f, glow, 10),
        [Movers.Hovering(emblem.Tilt(30), 1.6f), Movers.Sparkles(glow, 1, 0.5f)]);

    /// <summary>
    /// The wing is one slab, 0.44 thick against the boot's 0.34, so it passes through the boot and
    /// shows on both sides.
    /// </summary>
    static Shape WingedBoot() => Group(
        Extrude(0.34f, Tile, (-0.35f, 0.6f), (0.2f, 0.6f), (0.2f, -0.05f), (0.7f, -0.2f), (0.8f, -0.5f), (-0.35f, -0.5f)),
        Box(1.25f, 0.14f, 0.4f, DarkTimber).At(0.22f, -0.62f, 0),
        Bevelled(0.72f, 0.22f, 0.46f, Gold).At(-0.08f, 0.5f, 0),
        Extrude(
            0.44f, Color.White, (-0.1f, 0.1f), (-0.4f, 0.55f), (-1.2f, 0.85f), (-0.95f, 0.45f), (-1.15f, 0.35f), (-0.8f, 0.1f),
            (-0.9f, -0.05f), (-0.35f, -0.15f)));

    /// <summary>
    /// Lowering each tool before its roll moves the pivot up the handle, and that is where the two
    /// cross. The ball covers the crossing.
    /// </summary>
    static Shape CrossedTools() => Arms.Axe().Up(-0.6f).Roll(-42).Scaled(1.2f) + Arms.Pick().Up(-0.5f).Roll(42).Scaled(1.1f)
        + Ball(0.2f, Gold).Scaled(1, 1, 0.7f);
}
