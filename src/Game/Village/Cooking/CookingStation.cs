using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>Queues hungry farmers and seats them for a meal. One who gets no meal or no seat goes to rest.</summary>
public sealed class CookingStation : Component
{
    readonly Subscriptions subscriptions = new();
    readonly List<FarmerBase> farmers = [];

    public IReadOnlyList<CookingWaitSlot> waitSlots { get; init; } = [];

    /// <summary>The seats that are in service.</summary>
    public List<CookingStationSlot> currentSlot { get; } = [];

    /// <summary>The price of one meal.</summary>
    public required Cost cost { get; init; }

    public CookingStationSlot? GetAvailableSlot() => currentSlot.Find(slot => !slot.IsActive && slot.Object.IsActive);

    public void UpdateResource() => cost.Subtract("upgrade_cookingStation");

    protected override void OnStart()
    {
        subscriptions
            .On<FarmerBase>(GameEvents.AddFarmerToWaitEatSlot, AddFarmerToWaitSlot)
            .On<FarmerBase>(GameEvents.AddFarmerToEatSlot, AddFarmerToEatSlot);
        foreach (var (id, slot) in waitSlots.Index())
            slot.Id = id;
    }

    protected override void OnDestroy() => subscriptions.Clear();

    void AddFarmerToWaitSlot(FarmerBase farmer)
    {
        if (farmers.Contains(farmer))
            return;

        if (waitSlots.FirstOrDefault(slot => !slot.IsActive) is not { } free)
        {
            Log.Warning($"No available wait slot for Farmer ID: {farmer.Id}");
            return;
        }

        farmer.HeadFor(free.Transform);
        free.IsActive = true;
        farmers.Add(farmer);
    }

    void AddFarmerToEatSlot(FarmerBase farmer)
    {
        if (cost.IsEnough().Enough && GetAvailableSlot() is { } seat)
            seat.IsActive = true;
        else
            farmer.FarmerData.ChangeTask(FarmerTaskType.Relax, farmer.ResourceType, farmer.AssignedFarmId);
    }
}
