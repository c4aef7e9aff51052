using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Interface;

/// <summary>The icons of the resources that prices are paid in.</summary>
public sealed class ResourceHelper : Component
{
    /// <summary>Which resource each of <see cref="ResourceSps"/> shows.</summary>
    public static readonly IReadOnlyList<ResourceType> Slots =
        [ResourceType.Gold, ResourceType.Stone, ResourceType.Food, ResourceType.Wood, ResourceType.ManuScript];

    public required IReadOnlyList<Sprite> ResourceSps { get; init; }

    /// <summary>Null for a resource without a slot.</summary>
    public Sprite? GetIdIconResource(ResourceType type) =>
        Slots.Zip(ResourceSps).FirstOrDefault(slot => slot.First == type).Second;
}
