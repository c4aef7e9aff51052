using Hearthmarch.Game.Data;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Village;

/// <summary>Finds the camps of the scene.</summary>
public sealed class FarmBuildingController : Component
{
    static readonly InstanceSlot<FarmBuildingController> Slot = new();

    public static FarmBuildingController? Instance => Slot.Value;

    public required IReadOnlyList<FarmBuilding> farmBuildings { get; init; }

    public FarmBuilding? GetFarm(ResourceType type, int buildingId) =>
        farmBuildings.FirstOrDefault(camp => camp.ResourceType == type && camp.BuildingId == buildingId);

    protected override void OnCreate() => Slot.ClaimOrDestroy(this);
}
