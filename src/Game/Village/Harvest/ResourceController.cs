using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>Binds every node of the village to its saved record.</summary>
public sealed class ResourceController : Component
{
    /// <summary>A node's place in this list is its key in the save.</summary>
    public required IReadOnlyList<ResourceBase> resourceBases { get; init; }

    /// <summary>Call it once the saved timers are loaded.</summary>
    public void Initialize() => SetupResource(DataManager.Player.ResourcesData);

    void SetupResource(ResourcesData resourceDatas)
    {
        foreach (var (id, node) in resourceBases.Index())
        {
            node.Id = id;
            node.SetResourceData(resourceDatas.GetResourceDataById(id, new ResourceData(id, node.BaseHp, node.TimeRevive)));
        }
    }
}
