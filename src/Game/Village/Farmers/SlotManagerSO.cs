using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Village;

/// <summary>Turns each house, and each level of one, into another farmer.</summary>
public sealed class SlotManagerSO : SingletonAsset<SlotManagerSO>
{
    public override void Initialize()
    {
        base.Initialize();
        EventManager.RegisterEvent(GameEvents.UpdateSlot, UpdateCurrentSlot);
    }

    public override void Dispose() => EventManager.UnRegisterEvent(GameEvents.UpdateSlot, UpdateCurrentSlot);

    public void UpdateCurrentSlot()
    {
        if (DataManager.Player.SlotData.UpdateMaxSLot(1) is { } farmer)
            FarmerTaskManagerSO.Instance?.SetAvaialbeFarmer(new FarmerEventData { FarmerId = farmer.Id }, farmer);
    }
}
