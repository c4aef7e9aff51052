using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>Turns each house, and each level of one, into another farmer.</summary>
public sealed class SlotManagerSO : DataAsset
{
    static readonly RunLocal<SlotManagerSO?> Shared = new();

    public static SlotManagerSO? Instance => Shared.Value;

    public void Initialize()
    {
        Shared.Value ??= this;
        EventManager.RegisterEvent(GameEvents.UpdateSlot, UpdateCurrentSlot);
    }

    public void ResetInstance()
    {
        EventManager.UnRegisterEvent(GameEvents.UpdateSlot, UpdateCurrentSlot);
        Shared.Value = null;
    }

    public void UpdateCurrentSlot()
    {
        if (DataManager.Player.SlotData.UpdateMaxSLot(1) is { } farmer)
            FarmerTaskManagerSO.Instance?.SetAvaialbeFarmer(new FarmerEventData { FarmerId = farmer.Id }, farmer);
    }
}
