using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Village;

/// <summary>The scene that one building opens over the village, with that building selected for as long as it is open.</summary>
sealed class BuildingPopup(string sceneName, Action? onClosing = null)
{
    readonly ZoneScene scene = new(sceneName);
    int? ownerId;

    public bool IsOpen => ownerId is not null;

    /// <summary>Selects the building and opens the scene, which closes on <c>HideUpgradePopUp</c> with the same id.</summary>
    public Task Open(int buildingId)
    {
        if (IsOpen)
            return scene.LastChange;

        ownerId = DataManager.Player.CurrentBuildingSelect = buildingId;
        EventManager.RegisterEvent<int>(GameEvents.HideUpgradePopUp, CloseFor);
        return scene.Open();
    }

    public void CloseFor(int buildingId)
    {
        if (buildingId == ownerId)
            Close();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        Forget();
        DataManager.Player.CurrentBuildingSelect = LocalData.NoBuilding;
        onClosing?.Invoke();
        scene.Close().Forget();
    }

    /// <summary>Stops listening, for an owner that is going away.</summary>
    public void Forget()
    {
        ownerId = null;
        EventManager.UnRegisterEvent<int>(GameEvents.HideUpgradePopUp, CloseFor);
    }
}
