/*
 * Builds the story's landmarks out of the shared shape kits and hands out scene objects of them. A
 * recipe runs when its landmark is first asked for; the Lazy then keeps the Model, so later calls
 * make new scene objects around the same meshes. What stands still is merged into one body, while
 * flags, fires and sparkles are passed beside it as movers. Movers therefore do not follow the
 * shapes they belong to, and their positions have to be kept in step by hand.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>The places that the story sends the hero to. Each faces +Z and fills the footprint of its plot.</summary>
public static class LandmarkModels
{
    /// <summary>
    /// A Lazy made from a recipe also remembers an exception: if the recipe throws at first use,
    /// later calls throw it again.
    /// </summary>
    static readonly Lazy<Model> StoneModel = new(MossyStone);
    /// <summary>
    /// The sword is 3.2 long once scaled. Roll(174) turns it on its head, 6 degrees off straight,
    /// so that it hangs from its pommel, and At then lifts it. The point ends near 3.75 - 3.18 =
    /// 0.57, inside the boulder of MossyStone, which is 1.1 high.
    /// </summary>
    static readonly Lazy<Model> SwordModel = new(() => new(
        (Arms.Sword(Gold) + Ball(0.09f, Berry, 5, 3).Scaled(1, 1, 1.6f).Up(0.49f)).Scaled(1.6f).Roll(174).At(0.3f, 3.75f, 0),
        [Movers.Sparkles(Gold, 0.8f, 2.1f)]));
    static readonly Lazy<Model> TrainingModel = new(TrainingYard);
    static readonly Lazy<Model> GateModel = new(Gatehouse);
    static readonly Lazy<Model> CaveModel = new(Cave);

    /// <summary>The stone alone.</summary>
    public static SceneObject SwordStone() => StoneModel.Value.Create("SwordStone");

    /// <summary>The sword, which stands in the stone when it is put in the same place.</summary>
    public static SceneObject Sword() => SwordModel.Value.Create("Sword");

    public static SceneObject TrainingGround() => TrainingModel.Value.Create("TrainingGroundModel");

    public static SceneObject Gate() => GateModel.Value.Create("GateModel");

    public static SceneObject BearCave() => CaveModel.Value.Create("BearCaveModel");

    static Model MossyStone() => new(Group(
        Cylinder(1.4f, 0.16f, Plaster.Darken(0.08f), 9, 0.94f),
        Rocks.Boulder(new(0.95f, 1.1f, 0.85f), DarkStone, 6),
        Rocks.Boulder(new(0.42f, 0.5f, 0.4f), Stone, 2).At(0.85f, 0, 0.5f),
        Plants.Shrub(Leaf, 2).Scaled(0.5f).At(-0.95f, 0.1f, 0.2f),
        Plants.Flowers(Cloth).At(-0.2f, 0.16f, 1)));

    /// <summary>
    /// The signboard is lowered by 0.85, half its height, so that it tilts about its middle and the
    /// crossed swords sit at its centre. The side fences start 0.02 in front of the back fence, so
    /// the ends that meet at a corner do not coincide.
    /// </summary>
    static Model TrainingYard() => new(
        Group(
            Walls.Yard(5.4f, 3.2f, CutWood),
            Fence(new(-2.5f, 0, -1.4f), new(2.5f, 0, -1.4f)),
            Fence(new(2.5f, 0, -1.38f), new(2.5f, 0, 1.3f)).BothSides(),
            Arms.Dummy().Scaled(1.25f).Turn(-15).At(1.4f, 0.1f, 0.4f),
            Arms.Rack(Arms.Sword(Iron).Scaled(0.75f), 3, 0.45f, 0.9f).At(-1.4f, 0.1f, 0.4f),
            Box(0.22f, 2.8f, 0.22f, Timber).Row(2, 1.9f).At(0, 0, -1.1f),
            (Bevelled(2.3f, 1.7f, 0.2f, DarkTimber, 0.06f).Up(-0.85f) + Arms.CrossedSwords(Ours).At(0, 0, 0.2f))
                .Tilt(-22).At(0, 2.5f, -0.8f)),
        Movers.Flag(new(-2.5f, 0, -1.4f), 3.8f, Gold));

    static Model Gatehouse()
    {
        // The last cylinder is a brazier, set 0.6 off the tower's middle; BothSides mirrors it
        // with the tower.
        var tower = Group(
            Walls.Masonry(2.1f, 4.2f, 2.3f, Stone),
            Walls.Battlements(2.5f, 2.7f, PaleStone).Up(4.2f),
            Banner(Theirs, 1.9f).Scaled(1.2f).At(0, 3.7f, 1.24f),
            Cylinder(0.15f, 0.9f, Iron, 6, 2.2f).At(-0.6f, 0, 1.5f));
        // The parts meet by their numbers: a tower spans 1.8 to 3.9 in X, the wall reaches 1.85
        // and so runs into it, and the palisade begins at 6.2 - 2.3 = 3.9. The fires burn at 2.85
        // - 0.6 = 2.25, at the brazier's top of 0.9. Move a tower and the fires and flags must be
        // moved too.
        return new(
            Group(
                tower.At(2.85f, 0, 0).BothSides(),
                Walls.Masonry(3.7f, 3.6f, 1.3f, Stone),
                Walls.Battlements(3.7f, 1.7f, PaleStone).Up(3.6f),
                Door(2.7f, 2.9f).At(0, 0, 0.62f),
                Arms.CrossedSwords(Theirs).Scaled(1.6f).Tilt(-22).At(0, 4.3f, 1.2f),
                Walls.Palisade(4.6f, 2.6f).At(6.2f, 0, 0).BothSides()),
            [
                Movers.Fire(new(2.25f, 0.9f, 1.5f), 0.6f),
                Movers.Fire(new(-2.25f, 0.9f, 1.5f), 0.6f),
                .. Movers.Flag(new(2.85f, 4.5f, 0), 2.2f, Ours),
                .. Movers.Flag(new(-2.85f, 4.5f, 0), 2.2f, Ours),
            ]);
    }

    /// <summary>
    /// The mouth is a dark arch set into the front of the big boulder, not a hole in it. The stones
    /// beside it lean in opposite directions but have their own seeds, so they are written out
    /// instead of mirrored.
    /// </summary>
    static Model Cave() => new(Group(
        Rocks.Boulder(new(4.2f, 5.2f, 2.4f), DarkStone, 1).At(0, 0, -1),
        Arch(3.6f, 3.2f, 1.6f, Ink.Darken(0.4f)).At(0, 0, 0.9f),
        Rocks.Boulder(new(1.35f, 3.2f, 1.4f), Stone, 2).Roll(8).At(2.8f, 0, 1),
        Rocks.Boulder(new(1.45f, 3, 1.4f), Stone, 3).Roll(-8).At(-2.8f, 0, 1),
        Rocks.Boulder(new(2.7f, 1.5f, 1.3f), Stone, 4).At(0, 2.8f, 0.7f),
        Plants.Shrub(Leaf, 4).At(0.8f, 4.1f, 0.6f),
        Plants.Shrub(Pine, 5).At(-4.2f, 0, 2),
        Bone().Turn(30).At(1.4f, 0.1f, 3.2f),
        Bone().Turn(-50).At(-1.9f, 0.1f, 3.6f)));

    /// <summary>
    /// The two Row calls turn one ball into four knobs, a pair at each end of the shaft. Up applies
    /// to the knobs alone and brings them to half the shaft's thickness.
    /// </summary>
    static Shape Bone() => Box(0.8f, 0.1f, 0.1f, Cloth) + Ball(0.1f, Cloth, 4, 2).Row(2, 0.8f).Row(2, 0, 0, 0.14f).Up(0.05f);
}
