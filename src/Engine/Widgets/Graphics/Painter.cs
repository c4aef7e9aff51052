/*
 * Moves corners from a widget's space to its surface, fades them by the placement's alpha, and
 * adds quads to the world or screen batch, which is chosen once when the painter is made.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>Takes shapes in a widget's own space and adds them to the picture.</summary>
readonly ref struct Painter
{
    public readonly ref readonly Placement Placement;

    readonly QuadBatch batch;

    public Painter(DrawList list, ref readonly Placement placement)
    {
        Placement = ref placement;
        batch = placement.InWorld ? list.World : list.Screen;
    }

    public QuadVertex Corner(Vector2 local, Vector2 uv, Color color, Vector2 shine = default) =>
        new(Placement.ToSurface(local), uv, color.WithAlpha(color.A * Placement.Alpha), shine);

    /// <summary>
    /// A placement whose root is null counts as not on top.
    /// </summary>
    public void Quad(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        batch.Add(new QuadStyle(texture, Placement.Clip, OnTop: Placement.Root is { OnTop: true }), a, b, c, d);
}
