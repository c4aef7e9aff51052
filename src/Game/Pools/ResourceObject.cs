using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Pools;

/// <summary>A piece of a resource, seen flying from the hero into a building site.</summary>
public sealed class ResourceObject : Component
{
    public required ResourceType ResourceType { get; init; }
}
