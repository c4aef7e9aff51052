/*
 * Builds the models of the lord's seat, the houses and the open kitchen. Larger pieces are made
 * round their own origin, standing on y = 0, and then moved into the yard as a whole. Flags, fire
 * and smoke are given apart from the still group in the model's own coordinates, so they must be
 * moved along with the roof, chimney or pot that they belong to.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;
using static Hearthmarch.Content.Models.World.Fittings;
using static Hearthmarch.Content.Models.World.Goods;

namespace Hearthmarch.Content.Models.World;

/// <summary>Where the lord and his people live and eat.</summary>
static class Dwellings
{
    public static Model TowerCenter()
    {
        // Heights stack: walls to 4.2, the storey to 5.9, then a spire from 5.95 to 8.55. Front
        // windows sit at half the storey's depth, 1.7, whereas OnSides takes its full width, 3.6.
        var keep = Group(
            Walls.Masonry(3.2f, 4.2f, 3, PaleStone.Darken(0.06f)),
            Walls.Storey(3.6f, 1.7f, 3.4f, Plaster).Up(4.2f),
            (Window(Ours).Row(2, 1.5f).At(0, 0, 1.7f) + Window(Ours).OnSides(3.6f)).Up(4.5f),
            Roofs.Spire(3, 2.6f, Ours, 4).Up(5.95f),
            Arms.Shield(Ours).Scaled(1.1f).At(0, 3.5f, 1.55f),
            Slit(Ink).Up(2.8f).OnSides(3.2f));
        var turret = Group(
            Walls.RoundTower(0.95f, 3.1f, Stone),
            Cylinder(0.92f, 0.45f, PaleStone, 10, 1.18f).Up(2.9f),
            Roofs.Spire(1.22f, 1.9f, Ours).Up(3.45f),
            Ball(0.13f, Gold, 5, 3).Up(5.35f),
            Banner(Ours).At(0, 2.6f, 0.92f));
        // The flag shares the keep's z of -0.9 and starts at 8.3, a little below the spire's tip,
        // so that its foot is hidden. One turret is mirrored to make the pair.
        return new(
            Group(
                Walls.Yard(6.6f, 5.6f, PaleStone),
                keep.At(0, 0, -0.9f),
                (Walls.Masonry(5.2f, 2.2f, 3.9f, Stone) + Walls.Battlements(5.4f, 4.1f, PaleStone).Up(2.2f)).At(0, 0, -0.25f),
                turret.At(2.25f, 0, 1.55f).BothSides(),
                Door(1.4f, 1.85f).At(0, 0.1f, 1.75f),
                Box(1.2f, 0.16f, 0.6f, Theirs).At(0, 0, 2.5f)),
            Movers.Flag(new(0, 8.3f, -0.9f), 1.5f, Gold, 1.1f));
    }

    /// <summary>
    /// The colours tell the looks in BuildingModels apart. The main roof is turned by 90, so its
    /// length of 3 covers the wall's depth and its 2.8 the width. The smoke rises at the chimney's
    /// x and z.
    /// </summary>
    public static Model House(Color roof, Color shutters) => new(
        Group(
            Walls.Yard(5, 4.2f, Palette.Path),
            Group(
                Walls.Framed(2.8f, 2.3f, 3),
                Roofs.Gable(3, 2.8f, 1.55f, roof, Plaster).Turn(90).Up(2.3f),
                Door().At(0, 0.1f, 1.5f),
                Window(shutters).Scaled(0.8f).At(0, 2.45f, 1.55f),
                Window(shutters).Up(1).OnSides(2.8f)).At(-0.8f, 0, -0.1f),
            Group(
                Walls.Framed(1.7f, 1.9f, 2),
                Roofs.Gable(1.7f, 2, 1, roof, Plaster).Up(1.9f),
                (Window(shutters) + FlowerBox()).At(0.05f, 0.8f, 1)).At(1.4f, 0, -0.5f),
            Chimney(1.9f).At(0.1f, 2.4f, -0.9f),
            Barrel().At(1.95f, 0.1f, 1.4f),
            LogPile(2, 0.17f, 0.7f).At(1.15f, 0.12f, 1.4f)),
        Movers.Smoke(new(0.1f, 4.5f, -0.9f)));

    /// <summary>
    /// The pot's profile narrows to 0.68 and flares again to form a lip. Lathe closes its top at
    /// 1.55, so the disc of stew lies 0.01 higher; level with the lid, the two would fight for the
    /// same depth.
    /// </summary>
    public static Model CookingStation() => new(
        Group(
            Walls.Yard(5, 4.2f, Palette.Path),
            (Walls.Posts(3.8f, 2.2f, 1.4f) + Roofs.Gable(3.8f, 1.4f, 0.8f, Tile, Plank).Up(2.2f)).At(0, 0, -1.1f),
            (Box(3.2f, 0.8f, 0.9f, Plank) + Produce(Berry).At(-0.9f, 0.8f, 0) + Produce(Leaf).At(0.9f, 0.8f, 0)).At(0, 0, -0.8f),
            Group(
                Lump(Stone, 0.24f, 3).At(0.9f, 0.15f, 0).Ring(9),
                Lathe(Iron, 10, (0.4f, 0.6f), (0.8f, 0.9f), (0.8f, 1.3f), (0.68f, 1.45f), (0.8f, 1.55f)),
                Disc(0.64f, Flame).Up(1.56f),
                Rod(new(0.9f, 0, 0), new(0.7f, 1, 0), 0.06f, Iron).Ring(3)).At(0, 0, 0.9f),
            Barrel().At(1.9f, 0.1f, 1.2f),
            Sack().At(-1.8f, 0.1f, 1.2f)),
        [Movers.Fire(new(0, 0.1f, 1.2f), 0.7f), .. Movers.Smoke(new(0, 1.6f, 0.9f))]);
}
