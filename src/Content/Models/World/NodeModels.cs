using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Scenes.Village;

namespace Hearthmarch.Content.Models.World;

/// <summary>A harvest node's model, and the children that its stages switch, in the order that the rules expect.</summary>
public sealed record NodeModel(SceneObject Root, IReadOnlyList<SceneObject> Pieces);

/// <summary>Trees, bushes, deposits and fields. The stumps and rubble that they leave are part of the valley's scenery.</summary>
public static class NodeModels
{
    static readonly Color CoolLeaves = new(0.82f, 0.96f, 1.08f);
    static readonly Color WarmLeaves = new(1.25f, 1.02f, 0.85f);

    static readonly Dictionary<NodeKind, Lazy<Mesh[]>> Pieces = new()
    {
        [NodeKind.Tree] = Meshes(Harvests.Tree),
        [NodeKind.Bush] = Meshes(Harvests.Bush),
        [NodeKind.Stone] = Meshes(Harvests.StoneDeposit),
        [NodeKind.Gold] = Meshes(Harvests.GoldDeposit),
        [NodeKind.Field] = Meshes(Harvests.Field),
    };

    /// <summary>The node at full hit points. Its place turns and tints a tree, so that no two look alike.</summary>
    public static NodeModel Of(NodeKind kind, Vector3 place = default)
    {
        var turn = kind is NodeKind.Tree or NodeKind.Bush ? 360 * Scatter.At(place, 0) : 0;
        var tint = kind == NodeKind.Tree ? Color.Lerp(CoolLeaves, WarmLeaves, Scatter.At(place, 1)) : Color.White;
        SceneObject[] pieces =
        [
            .. Pieces[kind].Value.Select((mesh, index) => new SceneObject($"Piece{index}").Turned(turn)
                .With(new MeshView { Mesh = mesh, Tint = tint, CastsShadow = kind != NodeKind.Field })),
        ];
        foreach (var later in pieces.Skip(1))
            later.SetActive(kind != NodeKind.Field);
        return new(new SceneObject($"{kind}Model").With(pieces), pieces);
    }

    static Lazy<Mesh[]> Meshes(Func<Shape[]> recipe) =>
        new(() => [.. recipe().Select(shape => shape.Grounded(0.7f, 0.2f).ToMesh())]);
}
