namespace Hearthmarch.Game.Village;

/// <summary>A spot at a node where one farmer at a time stands to work. It faces away from the node.</summary>
public sealed class SlotFarm : Component
{
    public int Id { get; init; }

    /// <summary>No farmer holds it.</summary>
    public bool IsAvaiable { get; set; } = true;

    public ResourceBase Resource => field ??= Object.GetAbove<ResourceBase>()
        ?? throw new InvalidOperationException($"{this} is under no node.");
}
