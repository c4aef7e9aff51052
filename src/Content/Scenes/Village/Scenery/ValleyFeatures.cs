/*
 * Lists the fixed pieces of scenery as pairs of a place and a function that builds the shape. All
 * yields the bridge, the paved square, the ornaments, the fence sections and the remains of
 * resource nodes; a shape is made only when its function is called.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The pieces of the valley's scenery that stand where the plan puts them.</summary>
static class ValleyFeatures
{
    static readonly Vector3 Crossing = new(-3, 0, -59);

    public static IEnumerable<(Vector3, Func<Shape>)> All()
    {
        yield return (Crossing, Ornaments.Bridge);
        yield return (ValleyPlan.Square, Paving);
        foreach (var ornament in ValleyGround.Ornaments)
            yield return (ornament.Place, () => Model(ornament.Kind).Turn(ornament.Turn));
        // Each fence is a line of points, and each pair of neighbours gives one section. It is
        // placed at the midpoint with its ends relative to that: from x = 2 to x = 6 it stands at
        // 4 and runs from -2 to 2.
        foreach (var (from, to) in ValleyGround.Fences.SelectMany(fence => fence.Zip(fence.Skip(1))))
            yield return (((from + to) / 2).OnGround(),
                () => Goods.Fence(((from - to) / 2).OnGround(), ((to - from) / 2).OnGround()));
        // Nodes that block no ground leave nothing behind.
        foreach (var node in ValleyPlan.Nodes.Where(node => node.BlockingRadius > 0))
            yield return (node.Place, () => Remains(node.Kind));
    }

    /// <summary>
    /// A kind without a case of its own is drawn as a lantern, so a new ornament needs a line here.
    /// </summary>
    static Shape Model(OrnamentKind kind) => kind switch
    {
        OrnamentKind.Well => Ornaments.Well(),
        OrnamentKind.Signpost => Ornaments.Signpost(),
        OrnamentKind.Haystack => Ornaments.Haystack(),
        OrnamentKind.Stores => Ornaments.Stores(),
        OrnamentKind.Outcrop => Ornaments.Outcrop(),
        OrnamentKind.FallenTree => Ornaments.FallenTree(),
        _ => Ornaments.Lantern(),
    };

    /// <summary>What is left when a node is used up; until then the node hides it.</summary>
    static Shape Remains(NodeKind kind) => kind == NodeKind.Tree
        ? Goods.Stump(0.27f, 0.34f)
        : Many(6, index => Rocks.Boulder(new(0.42f, 0.25f + index % 3 * 0.08f, 0.36f),
            kind == NodeKind.Gold ? Rocks.Ochre : Stone, index)
            .At(0, 0, 0.45f + index % 2 * 0.35f).Turn(index * 60));

    /// <summary>Rings of flagstones, which thin out toward the edge of the square.</summary>
    static Shape Paving()
    {
        const float Step = 0.78f;
        // The fixed seed lays the same paving each time. Colours, gaps and turns draw from this
        // one sequence, so changing the order of the draws changes the stones that follow.
        var scatter = new Scatter(8);
        var flag = Patch(Color.White, (0, -0.33f), (0.25f, -0.33f), (0.36f, -0.22f), (0.39f, 0.24f), (0.28f, 0.34f), (0, 0.34f))
            .BothSides();
        // 5.2 / 0.78 is cut down to 6 rings.
        var rings = (int)(ValleyRelief.SquareRadius / Step);
        return (Disc(0.62f, Tile.Lighten(0.25f), 8) + Many(rings, ring =>
        {
            var radius = (ring + 1.4f) * Step;
            // Flagstones are spaced about 0.84 apart along the ring, so the innermost, with a
            // radius of 1.09, has 8 and the outermost, at 4.99, has 37.
            var count = (int)(MathF.Tau * radius / 0.84f);
            return Many(count, index =>
            {
                var color = Roofs.Weathered(ring == 2 ? Color.Hex("#DE9A6E") : Color.Hex("#EFE6D0"), scatter);
                // With 6 rings the limit is ring - 3, so rings 0 to 3 stay whole, while ring 4
                // loses a stone on a draw below 1 and ring 5 on a draw below 2.
                return scatter.Between(0, 3) < ring - (rings - 3) ? Shape.Empty
                    : flag.Repainted(_ => color).Turn(scatter.Within(5)).At(0, 0, radius).Turn(360f * index / count + ring * 20);
            });
        })).Up(0.02f);
    }
}
