using Hearthmarch.Game.Data;
using static Hearthmarch.Content.Scenes.Village.MapPoints;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The kinds of thing that can be harvested.</summary>
public enum NodeKind { Tree, Bush, Stone, Gold, Field }

/// <summary>One harvest node of the valley.</summary>
/// <param name="CampId">The camp that reveals it: a camp's own deposit or the mill's field. Else it is always there.</param>
public sealed record NodePlace(NodeKind Kind, Vector3 Place, int? CampId = null)
{
    public ResourceType Resource => Kind switch
    {
        NodeKind.Tree => ResourceType.Wood,
        NodeKind.Stone => ResourceType.Stone,
        NodeKind.Gold => ResourceType.Gold,
        _ => ResourceType.Food,
    };

    /// <summary>The radius of its collider. A farmer on a work spot reaches this node and no other.</summary>
    public float Radius => Kind switch
    {
        NodeKind.Tree => 0.6f,
        NodeKind.Bush => 0.7f,
        _ => 1.3f,
    };

    /// <summary>The radius that nobody can walk into, even when only a stump or rubble is left; 0 for none.</summary>
    public float BlockingRadius => Kind switch
    {
        NodeKind.Tree => 0.3f,
        NodeKind.Stone or NodeKind.Gold => 1,
        _ => 0,
    };

    /// <summary>Where farmers stand, as offsets. Bushes have none, which keeps the mill's farmers in its fields.</summary>
    public IReadOnlyList<Vector3> WorkSpots => Kind switch
    {
        NodeKind.Tree => Spots((1.15f, -0.4f), (-1.15f, -0.4f)),
        NodeKind.Field => Spots((0.9f, -0.9f), (-0.9f, 0.9f)),
        NodeKind.Bush => [],
        _ => Spots((-1.8f, -0.6f), (1.8f, -0.6f), (0, -1.9f), (-1.2f, 1.5f)),
    };
}
