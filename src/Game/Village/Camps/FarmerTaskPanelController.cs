using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Village;

/// <summary>The farmer screen: how many are free and how many work, over a row for each camp.</summary>
public sealed class FarmerTaskPanelController : Component
{
    bool isClosing;

    public required Button close { get; init; }
    public required Button close2 { get; init; }
    public required IReadOnlyList<FarmItem> farmItems { get; init; }
    public required Label totalAvaiable { get; init; }
    public required Label totalWorking { get; init; }
    public required BoolReference breakAdsRef { get; init; }

    public void UpdateTaskStatus()
    {
        var farmersData = DataManager.Player.FarmersData;
        totalAvaiable.Text = $"{farmersData.GetTotalFarmerAvaiable()}";
        totalWorking.Text = $"{farmersData.GetTotalFarmerActive()}";
        UpdateAllFarmItemStatus();
    }

    public void UpdateAllFarmItemStatus()
    {
        foreach (var row in farmItems.Where(row => row.Object.IsActive))
            row.UpdateFarmerSlotStatus();
    }

    public async Task CloseScene()
    {
        if (isClosing)
            return;

        (isClosing, breakAdsRef.Value) = (true, true);
        await SceneManagerWrapper.Close(SceneNames.FarmerTask);
        DataManager.Player.IsShowPopUp = false;
    }

    protected override void OnEnable() => EventManager.RegisterEvent(GameEvents.UpdateFarmerTask, UpdateTaskStatus);

    protected override void OnStart()
    {
        breakAdsRef.Value = false;
        close.Clicked += () => CloseScene().Forget();
        close2.Clicked += () => CloseScene().Forget();
        UpdateTaskStatus();
        EventManager.TriggerEvent(GameEvents.ScreenShow, new TrackingDesignEventData("scr_farmer_task", "user_click"));
    }

    protected override void OnDisable()
    {
        EventManager.UnRegisterEvent(GameEvents.UpdateFarmerTask, UpdateTaskStatus);
        EventManager.TriggerEvent(GameEvents.OffTutClick);
    }
}
