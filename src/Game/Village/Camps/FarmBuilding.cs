using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>A camp. Built, it shows its own deposit; the mill shows as many fields as it takes farmers.</summary>
public class FarmBuilding : BuildingBase
{
    /// <summary>Where its farmers report before they look for work.</summary>
    public required Transform TargetWorkPoint { get; init; }

    /// <summary>The mill's fields, in the order in which they open.</summary>
    public IReadOnlyList<ResourceBase> Fields { get; init; } = [];

    /// <summary>The node that comes with the camp.</summary>
    public ResourceBase? resource { get; init; }

    public ResourceType ResourceType => BuildingConfigSO.ConvertBuildingTypeToResourceType(BuildingType);

    /// <summary>Sizes the fields to the mill's level, without refilling them.</summary>
    public void SetUpResourceCap(int buildingId)
    {
        var level = BuildingConfigSO.Instance.GetLevel(BuildingId, BuildingData.UpgradePathData.CurrentLevel);
        if (buildingId != BuildingId || level is null)
            return;

        foreach (var (index, node) in Fields.Index())
        {
            var fresh = new ResourceData(node.Id, level.FarmFoodCap, node.TimeRevive);
            var record = DataManager.Player.ResourcesData.GetResourceDataById(node.Id, fresh);
            record.BaseHp = level.FarmFoodCap;
            node.Object.SetActive(BuildingData.IsBuilt && index < level.FarmerMaxSlot);
            node.SetResourceData(record);
        }
    }

    protected override void OnCreate() => EventManager.RegisterEvent<int>(GameEvents.UpdateResourceCap, SetUpResourceCap);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.UnRegisterEvent<int>(GameEvents.UpdateResourceCap, SetUpResourceCap);
    }

    protected override void OnInitialize()
    {
        EventManager.TriggerEvent(GameEvents.FarmBuildingReady, this);
        SetUpResourceCap(BuildingId);
        if (BuildingData.IsBuilt)
            resource?.Reveal();
    }

    protected override void SpawnHandle()
    {
        base.SpawnHandle();
        resource?.Reveal();
    }
}

/// <summary>The lumber camp.</summary>
public sealed class WoodMine : FarmBuilding;
