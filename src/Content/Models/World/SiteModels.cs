using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>What marks a plot before its building stands, and the zones that the hero steps into.</summary>
public static class SiteModels
{
    const float Lift = 0.045f;
    const float Side = 3.2f;

    static readonly Mesh Square = DashedSquare().Up(Lift).ToMesh("Site");
    static readonly Mesh Circle = DashedCircle().Up(Lift).ToMesh("Zone");
    static readonly Material Paint = PaintOnGround();
    static readonly ConcurrentDictionary<Vector2, Mesh> Ruins = [];

    /// <summary>The dashed square, 3.2 across, that a site's icon and price lie on. Leave it unturned.</summary>
    public static SceneObject Plot() => new SceneObject("Plot").With(new MeshView { Mesh = Square, Material = Paint });

    /// <summary>A dashed ring, 3 across, for the zone of anything that stands.</summary>
    public static SceneObject Ring(Color? tint = null) =>
        new SceneObject("Ring").With(new MeshView { Mesh = Circle, Material = Paint, Tint = tint ?? Color.White });

    /// <summary>Old foundations that fill a footprint for as long as the building is switched off.</summary>
    public static SceneObject Ruin(Vector2 size, SceneObject building) => new SceneObject("Ruin")
        .With(new StandInView(building) { Mesh = Ruins.GetOrAdd(size, Foundations), CastsShadow = true });

    static Material PaintOnGround()
    {
        // After the ground and all that stands on it, which hides it, and before the shapes on the ground, so that an
        // icon and the hero's shadow lie on top of it.
        var paint = Material.Transparent.Copy();
        paint.Queue = Material.OpaqueQueue + 1;
        return paint;
    }

    static Shape DashedSquare()
    {
        const float Edge = Side / 2;
        const float Inner = Edge - 0.17f;
        var corner = Patch(
            Color.White, (Edge, 1), (Edge, Edge - 0.2f), (Edge - 0.2f, Edge), (1, Edge), (1, Inner), (Inner - 0.12f, Inner),
            (Inner, Inner - 0.12f), (Inner, 1));
        var dash = Patch(Color.White, (-0.28f, Inner), (0.28f, Inner), (0.28f, Edge), (-0.28f, Edge));
        return Patch(DarkTimber.WithAlpha(0.4f), (-Inner, -Inner), (Inner, -Inner), (Inner, Inner), (-Inner, Inner))
            + (corner + dash.Row(2, 0.86f)).Ring(4);
    }

    static Shape DashedCircle() => Disc(1.3f, Color.White.WithAlpha(0.2f), 24)
        + Patch(Color.White.WithAlpha(0.9f), (-0.22f, 1.35f), (0, 1.37f), (0.22f, 1.35f), (0.24f, 1.48f), (0, 1.5f),
            (-0.24f, 1.48f)).Ring(12);

    static Mesh Foundations(Vector2 size)
    {
        var scatter = new Scatter((int)(size.X * 10));
        var (width, depth) = (size.X - 0.7f, size.Y - 0.7f);
        return Group(
            Bevelled(width, 0.05f, depth, Palette.Path.Darken(0.12f), 0.04f),
            Many(9, _ => Disc(0.36f, Roofs.Weathered(PaleStone, scatter), 5).Turn(scatter.Within(90))
                .At(Inside(0.06f + scatter.Between(0, 0.02f)))),
            Wall(width, 4).At(0, 0, -depth / 2),
            Wall(width, 1).At(0, 0, depth / 2),
            Wall(depth - 1.4f, 2).Turn(90).At(-width / 2, 0, 0),
            Wall(depth - 1.4f, 2).Turn(-90).At(width / 2, 0, 0),
            Beam(new(-width / 2, 1, -0.6f), new(0.3f, 0.1f, 0.3f), 0.24f, Timber),
            Beam(new(0.2f, 0.1f, -0.9f), new(1.5f, 0.1f, 0.2f), 0.22f, Plank),
            Goods.Heap(Stone).At(width / 2 - 1, 0.05f, -depth / 2 + 0.9f),
            Plants.Shrub(Leaf, 3).Scaled(0.7f).At(0.8f - width / 2, 0, depth / 2 - 0.9f),
            Many(8, _ => Plants.Tuft(DeepGrass).Scaled(1.4f).At(Inside(0))))
            .SeenFromAbove().Grounded(0.6f).ToMesh("Ruin");

        Vector3 Inside(float y) => new(scatter.Within(width / 2 - 0.6f), y, scatter.Within(depth / 2 - 0.6f));

        // Highest at its ends, where the corners held.
        Shape Wall(float length, int courses)
        {
            var count = (int)MathF.Round(length / 0.8f) + 1;
            return Many(count, index => Many(
                1 + (int)(courses * MathF.Abs(2f * index / (count - 1) - 1) * scatter.Between(0.5f, 1)),
                course => Box(0.76f, 0.36f, 0.55f, Roofs.Weathered(course > 0 ? PaleStone.Darken(0.08f) : Stone, scatter), 0.9f)
                    .Turn(scatter.Within(7)).At(length * index / (count - 1) - length / 2, course * 0.36f, 0)));
        }
    }

    sealed class StandInView(SceneObject original) : MeshView
    {
        public override void Draw(DrawList list)
        {
            if (!original.ActiveSelf)
                base.Draw(list);
        }
    }
}
