/*
 * Describes the valley's landscape as answers to questions about a point: how high the ground is,
 * which colours cover it, what stands there and what small litter lies there. The answers come
 * from the region depths of ValleyRelief, which are positive inside a region and negative outside
 * it, combined with a Scatter for variety. One shared instance serves both the view that Create
 * adds to the scene and the preparation of land around a place.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Everything in the valley that takes no part in the game: ground, river, woods, cliffs and ornaments.</summary>
public sealed class ValleyScenery : Landscape
{
    const float BankHeight = 0.45f;

    /// <summary>
    /// Built on first use, which lets it stand above static fields such as Gravel and Summer that
    /// the instance's own initialisers read. Created directly here, it would find them still unset.
    /// </summary>
    static readonly Lazy<ValleyScenery> Shared = new(() => new());
    static readonly Color Gravel = Color.Hex("#B8A88E");
    static readonly Shape Chip = Rocks.Pebble(Stone);
    static readonly Season Summer = Season.Summer;
    static readonly Shape Reeds = Plants.Reeds();
    static readonly Shape Grit = Rocks.Pebble(Palette.Path.Darken(0.1f)).Scaled(0.8f);
    static readonly Shape Toadstool = Plants.Toadstool(Theirs);
    static readonly Shape Lily = Disc(0.36f, Leaf, 7).Up(0.03f) + Cone(0.14f, 0.16f, Cloth, 5).At(0.1f, 0.03f, 0);

    public override Rect Extent { get; } = Rect.FromCorners(new(-72, -88), new(72, 112));

    public override Color Turf => Summer.Turf;

    /// <summary>
    /// Within a layer the bands run from the deepest threshold to the shallowest. A negative
    /// threshold reaches beyond the region's edge, as the river's banks do.
    /// </summary>
    public override IReadOnlyList<GroundLayer> Layers { get; } =
    [
        new(
            ValleyRelief.Stream,
            new GroundBand(1.4f, Water.Darken(0.08f), IsWater: true),
            new GroundBand(0.2f, Water.Lighten(0.14f), IsWater: true),
            new GroundBand(0, Snow),
            new GroundBand(-0.45f, Palette.Path.Darken(0.22f)),
            new GroundBand(-1, Palette.Path.Lighten(0.15f))),
        new(
            ValleyRelief.Trodden,
            new GroundBand(0.4f, Palette.Path.Lighten(0.07f)),
            new GroundBand(0, Palette.Path.Darken(0.04f)),
            new GroundBand(-0.2f, DeepGrass)),
        new(ValleyRelief.Diggings, [new(0.8f, Gravel.Lighten(0.1f)), new(0, Gravel), new(-0.25f, DeepGrass)]),
        new(
            point => ValleyRelief.Wilds(point) + ValleyRelief.Wobble(point),
            new GroundBand(1, DeepGrass.Darken(0.16f)),
            new GroundBand(-0.8f, DeepGrass)),
        .. Summer.Patches,
    ];

    public override IReadOnlyList<(Vector3, Func<Shape>)> Features { get; } = [.. ValleyFeatures.All()];

    public static SceneObject Create() => new SceneObject("Valley").With(new LandView(Shared.Value));

    /// <summary>Has the land within sight of a place built in the background.</summary>
    public static void PrepareAround(Vector3 place) => Shared.Value.PrepareAround(place.OnMap(), sight: 32);

    /// <summary>
    /// The ground begins to sink 0.8 metres outside the water's edge and is at its lowest, 0.45
    /// down, from 0.2 inside it. At a stream depth of -0.3 the factor is 0.5 and the height -0.225.
    /// </summary>
    public override float HeightAt(Vector2 point) => -BankHeight * Math.Clamp(ValleyRelief.Stream(point) + 0.8f, 0, 1);

    public override Shape? StandingAt(Vector2 point, Scatter scatter)
    {
        var (wilds, stream) = (ValleyRelief.Wilds(point), ValleyRelief.Stream(point));
        // Nothing tall grows outside the wilds, within about 1.2 metres of trodden ground, or
        // within 4 of the bear's cave.
        if (wilds < 0 || ValleyRelief.Trodden(point) > -1.2f || Vector2.Distance(point, ValleyPlan.BearCave.Place.OnMap()) < 4)
            return null;
        // Keeps a box of 16 by 3.6 metres around the gate clear.
        if (Vector2.Abs(point - ValleyPlan.Gate.Place.OnMap()) is { X: < 8, Y: < 1.8f })
            return null;
        // This comes before the cliffs and the wood, so the river and its banks hold only
        // boulders, and the deeper water holds nothing.
        if (stream > -1)
            return stream < 0.6f && scatter.OneIn(2) ? Rocks.Boulder(new(0.6f, 0.6f, 0.5f), Stone, (int)point.X) : null;
        if (wilds > 1.4f && ValleyRelief.IsRocky(point))
            return Cliff(wilds, scatter);

        // Trees keep back from the water, and from the south rim, where they would hide the hero.
        var facesNorth = ValleyRelief.Wilds(point + new Vector2(0, 3)) < 0;
        // The wood is told it is at most 1 metre deep in such places, however far in the point
        // really lies.
        return Summer.Wood(facesNorth || stream > -2.4f ? MathF.Min(wilds, 1) : wilds, scatter);
    }

    /// <summary>
    /// The tests run from the most particular ground to the most general, and each returns even
    /// when its draw fails. A bare spot on a path is therefore left bare and does not fall through
    /// to grass.
    /// </summary>
    public override Shape? LitterAt(Vector2 point, Scatter scatter)
    {
        var (wilds, stream, trodden) = (ValleyRelief.Wilds(point), ValleyRelief.Stream(point), ValleyRelief.Trodden(point));
        if (stream > 0.4f)
            return stream < 1.2f && scatter.OneIn(5) ? Season.Vary(Lily, scatter) : null;
        if (ValleyRelief.IsBuiltOn(point))
            return null;
        if (trodden > -0.2f)
            return scatter.OneIn(7) ? Season.Vary(Grit, scatter) : null;
        if (ValleyRelief.Diggings(point) > -0.2f)
            return scatter.OneIn(3) ? Season.Vary(Chip, scatter) : null;
        if (stream > -1)
            return scatter.OneIn(2.5f) ? Season.Vary(Reeds, scatter, turn: 30) : null;
        if (wilds is > -1.5f and < 2 && scatter.OneIn(14))
            return Season.Vary(Toadstool, scatter);
        // Undergrowth stops 3 metres into the wilds.
        return wilds < 3 ? Summer.Growth(point, scatter) : null;
    }

    /// <summary>
    /// Height grows with depth into the wilds: 4 metres in gives 1.2 + 2.4 = 3.6 before the random
    /// part, and the cap of 6 is reached at 8 metres. Whatever grows on top is lifted by that
    /// height, and a wood that yields nothing adds an empty shape.
    /// </summary>
    static Shape Cliff(float wilds, Scatter scatter)
    {
        var height = MathF.Min(1.2f + wilds * 0.6f, 6) + scatter.Within(0.7f);
        var (rock, turf) = (Roofs.Weathered(Stone, scatter), Roofs.Weathered(DeepGrass, scatter));
        var crag = Rocks.Crag(scatter.Between(2, 2.4f), height, rock, turf, (int)(height * 99)).Turn(scatter.Within(180));
        var growth = scatter.OneIn(2.5f) ? Summer.Growth(default, scatter) : Summer.Wood(wilds - 2.5f, scatter)?.Scaled(0.75f);
        return crag + (growth?.Up(height) ?? Shape.Empty);
    }
}
