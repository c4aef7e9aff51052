namespace Hearthmarch.Game.Data;

/// <summary>One entry of a <see cref="Cost"/>.</summary>
public sealed class ResourceCost(ResourceType resourceType, int amount)
{
    public ResourceType ResourceType = resourceType;
    public int Amount = amount;

    public ResourceCost() : this(default, 0) { }
}
