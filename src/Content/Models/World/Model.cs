using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.World;

/// <summary>A standing thing, ready to be shown any number of times: a body that casts a shadow, and its moving parts.</summary>
public sealed class Model(Shape body, IEnumerable<Mover>? movers = null)
{
    const float ShadedHeight = 1.2f;
    const float BigPartRadius = 2;

    readonly Mover[] movers = [.. movers ?? []];

    public Mesh Body { get; } = body.SeenFromAbove().Grounded(ShadedHeight, 0.22f).ToMesh();

    /// <summary>Off for what is carried about, as a moving shadow has to be drawn again in every frame.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>For a picture: the body with its big moving parts, such as sails, but no smoke or pennants.</summary>
    public Mesh Still => LazyInitializer.EnsureInitialized(
        ref field, () => movers.Where(mover => mover.Mesh.Bounds.Radius > BigPartRadius).Aggregate(Body, WithPart));

    public SceneObject Create(string name) => new SceneObject(name)
        .With(new MeshView { Mesh = Body, CastsShadow = CastsShadow })
        .With(movers.Select(mover => new MoverView(mover) { Mesh = mover.Mesh }));

    static Mesh WithPart(Mesh whole, Mover part)
    {
        var place = part.PlaceAt(0);
        var corners = part.Mesh.Vertices.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, place),
            Normal = Vector3.TransformNormal(corner.Normal, place),
        });
        var indices = part.Mesh.Indices.Select(index => index + whole.Vertices.Length);
        return new([.. whole.Vertices, .. corners], [.. whole.Indices, .. indices]);
    }
}
