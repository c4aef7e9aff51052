using System.Runtime.InteropServices;

namespace Hearthmarch.Content.Models.Kit;

/// <summary>What is done to a shape's surface, and the last step that turns it into a mesh.</summary>
public static class Finishes
{
    const float FootShade = 0.3f;

    static readonly Color Shade = Color.Hex("#2B2F55");

    public static Shape Repainted(this Shape shape, Func<Corner, Color> paint) =>
        shape.Map(facet => facet.Map(corner => corner with { Color = paint(corner) }));

    /// <summary>Gives each triangle one colour, chosen from its place and slope.</summary>
    public static Shape Faceted(this Shape shape, Func<Facet, Color> paint) => shape.Map(facet =>
    {
        var color = paint(facet);
        return facet.Map(corner => corner with { Color = color });
    });

    /// <summary>Fades to another colour between two heights.</summary>
    public static Shape Fading(this Shape shape, Color to, float fromY, float toY) =>
        shape.Repainted(corner => Color.Lerp(corner.Color, to, (corner.Position.Y - fromY) / (toY - fromY)));

    /// <summary>Darkens toward the feet, from the given height down to the ground. What faces the sky stays bright.</summary>
    public static Shape Grounded(this Shape shape, float height, float strength = FootShade) => shape.Repainted(corner =>
        Color.Lerp(
            corner.Color,
            corner.Color * Shade,
            strength * Maths.Clamp01(1 - corner.Position.Y / height) * Maths.Clamp01(2 - 2 * corner.Normal.Y)));

    /// <summary>Makes every triangle a little lighter or darker than its neighbours.</summary>
    public static Shape Mottled(this Shape shape, float amount, int seed = 0) => shape.Map(facet =>
    {
        var light = 1 + amount * (2 * Scatter.At(facet.Centre, seed) - 1);
        return facet.Map(corner => corner with { Color = corner.Color * new Color(light, light, light) });
    });

    /// <summary>Nudges every corner by up to the given distance. Corners that met still meet.</summary>
    public static Shape Rough(this Shape shape, float reach, int seed = 0) => shape.Warped(place =>
        place + reach * (2 * new Vector3(Scatter.At(place, seed), Scatter.At(place, seed + 1), Scatter.At(place, seed + 2))
            - Vector3.One));

    public static Shape Warped(this Shape shape, Func<Vector3, Vector3> move) =>
        shape.Map(facet => facet.Map(corner => corner with { Position = move(corner.Position) }).Flattened());

    /// <summary>Lights the shape as one rounded surface in place of flat facets.</summary>
    public static Shape Smooth(this Shape shape)
    {
        var facets = shape.Facets();
        Dictionary<Vector3, Vector3> normals = [];
        foreach (var corner in facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }))
        {
            CollectionsMarshal.GetValueRefOrAddDefault(normals, Snap(corner), out _) += corner.Normal;
        }

        return new(facets.Select(facet => facet.Map(corner => normals[Snap(corner)] is var sum && sum.Length() > 0.01f
            ? corner with { Normal = Vector3.Normalize(sum) }
            : corner)));

        static Vector3 Snap(Corner corner) => Vector3.Round(corner.Position * 1000) + Vector3.Zero;
    }

    public static Shape LitFromAbove(this Shape shape) =>
        shape.Map(facet => facet.Map(corner => corner with { Normal = Vector3.UnitY }));

    /// <summary>Keeps only some triangles: an arc of a lathe, or what is not buried in another part.</summary>
    public static Shape Keeping(this Shape shape, Func<Facet, bool> keep) => new(shape.Facets().Where(keep));

    /// <summary>Drops the undersides, which a camera that looks down never sees.</summary>
    public static Shape SeenFromAbove(this Shape shape) => shape.Keeping(facet => facet.A.Normal.Y > -0.9f);

    /// <summary>Adds the back of every triangle, for cloth and leaves.</summary>
    public static Shape TwoSided(this Shape shape) =>
        shape + shape.Map(facet => (facet with { B = facet.C, C = facet.B }).Flattened());

    /// <summary>Parts without a bone follow bone 0.</summary>
    public static Mesh ToMesh(this Shape shape, string name = "")
    {
        var welder = new MeshWelder(shape.TriangleCount);
        shape.Walk(ref welder);
        return welder.ToMesh(name);
    }
}
