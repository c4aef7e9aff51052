using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Tutorial;

namespace Hearthmarch.Game.Village;

/// <summary>The farmer screen: how many are free and how many work, over a row for each camp.</summary>
public sealed class FarmerTaskPanelController() : PopupScreen(SceneNames.FarmerTask, "scr_farmer_task")
{
    public required Button close { get; init; }
    public required Button close2 { get; init; }
    public required IReadOnlyList<FarmItem> farmItems { get; init; }
    public required Label totalAvaiable { get; init; }
    public required Label totalWorking { get; init; }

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

    protected override void OnEnable() => EventManager.RegisterEvent(GameEvents.UpdateFarmerTask, UpdateTaskStatus);

    protected override void OnStart()
    {
        base.OnStart();
        CloseOn(close, close2);
        UpdateTaskStatus();
    }

    protected override void OnDisable()
    {
        EventManager.UnRegisterEvent(GameEvents.UpdateFarmerTask, UpdateTaskStatus);
        TapHint.Clear();
    }
}
