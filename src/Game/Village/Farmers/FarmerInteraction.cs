using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>A harvester's hands: the tool in them, the search for a work spot, and the hit.</summary>
public sealed class FarmerInteraction : Component
{
    const float HitRadius = 1;

    readonly Surroundings surroundings = new();

    public required Toolbelt tool { get; init; }

    /// <summary>For a harvester who is no farmer: he works whatever node he meets, and his yield never changes.</summary>
    public bool isCharacter { get; init; }

    public int id { get; private set; }

    public ResourceType type { get; private set; }

    /// <summary>Resource units for each hit.</summary>
    public int damage { get; set; }

    public void Init(FarmerEventData data)
    {
        if (!isCharacter)
            (id, type, damage) = (data.FarmerId, data.ResourceType, data.DamageValue);
    }

    public void OnChangeTool(ResourceType resource) => tool.OnChangeTool(type = resource);

    /// <summary>Reserves the nearest free spot at a node of his resource.</summary>
    public SlotFarm? FindNearestResource(float radius)
    {
        var spot = surroundings.FindFreeSpot(Transform.Position, radius, type);
        spot?.IsAvaiable = false;
        return spot;
    }

    public void TryHarvestResource()
    {
        foreach (var collider in surroundings.NodesIn(Transform.Position, HitRadius))
        {
            var node = collider.Object.Require<ResourceBase>();
            if (isCharacter)
                OnChangeTool(node.Type);
            if (node.Type == type)
                node.Strike(Transform, damage, isCharacter: false);
        }
    }

    public void UpdateDamageValue(FarmerEventData data)
    {
        if (data.ResourceType == type)
            damage = data.DamageValue;
    }

    protected override void OnCreate()
    {
        if (!isCharacter)
            EventManager.RegisterEvent<FarmerEventData>(GameEvents.UpdateFarmerDamage, UpdateDamageValue);
    }

    protected override void OnDestroy() =>
        EventManager.UnRegisterEvent<FarmerEventData>(GameEvents.UpdateFarmerDamage, UpdateDamageValue);
}
