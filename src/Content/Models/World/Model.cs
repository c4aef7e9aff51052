using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Models.World;

/// <summary>A standing thing, ready to be shown any number of times: a body that casts a shadow, and its moving parts.</summary>
public sealed class Model(Shape body, IEnumerable<Mover>? movers = null)
{
    const float ShadedHeight = 1.2f;

    readonly Mover[] movers = [.. movers ?? []];

    public Mesh Body { get; } = body.SeenFromAbove().Grounded(ShadedHeight, 0.22f).ToMesh();

    /// <summary>Off for what is carried about, as a moving shadow has to be drawn again in every frame.</summary>
    public bool CastsShadow { get; init; } = true;

    public SceneObject Create(string name) => new SceneObject(name)
        .With(new MeshView { Mesh = Body, CastsShadow = CastsShadow })
        .With(movers.Select(mover => new MoverView(mover) { Mesh = mover.Mesh }));
}
