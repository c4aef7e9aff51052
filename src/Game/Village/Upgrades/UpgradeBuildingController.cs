using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Tutorial;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Village;

/// <summary>The root of the upgrade scene: it shows the one panel that fits the selected building.</summary>
public sealed class UpgradeBuildingController : Component
{
    public required Button Close { get; init; }

    /// <summary>All inactive. A building that none of them serves gets none.</summary>
    public required IReadOnlyList<UpgradePanel> Panels { get; init; }
    public required BoolReference BreakAdsRef { get; init; }

    /// <summary>Asks whoever opened the scene to close it.</summary>
    public void CloseScene()
    {
        var player = DataManager.Player;
        BreakAdsRef.Value = true;
        Close.ClearListeners();
        EventManager.TriggerEvent(GameEvents.HideUpgradePopUp, player.CurrentBuildingSelect);
        TapHint.Clear();
        player.IsShowPopUp = false;
        EventManager.TriggerEvent(GameEvents.TutProgession, player.QuestData.CurrentQuest);
    }

    protected override void OnCreate()
    {
        BreakAdsRef.Value = false;
        Close.Clicked += CloseScene;
    }

    protected override void OnStart()
    {
        if (DataManager.Player.BuildingsData.GetBuildingDataById(DataManager.Player.CurrentBuildingSelect) is { } building)
            Panels.FirstOrDefault(panel => panel.Serves(building.Type))?.Open(building);
    }
}
