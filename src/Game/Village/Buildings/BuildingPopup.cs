using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Village;

/// <summary>
/// The scene that one building opens over the village. Opening and closing take their turns, so a close that comes
/// while the scene is still loading is not lost.
/// </summary>
sealed class BuildingPopup(string sceneName, Action? onClosing = null)
{
    Task lastChange = Task.CompletedTask;
    int? ownerId;

    public bool IsOpen => ownerId is not null;

    /// <summary>Selects the building and opens the scene, which closes on <c>HideUpgradePopUp</c> with the same id.</summary>
    public Task Open(int buildingId)
    {
        if (IsOpen)
            return lastChange;

        ownerId = DataManager.Player.CurrentBuildingSelect = buildingId;
        EventManager.RegisterEvent<int>(GameEvents.HideUpgradePopUp, CloseFor);
        return lastChange = After(lastChange, () => SceneManagerWrapper.Add(sceneName));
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
        lastChange = After(lastChange, () => SceneManagerWrapper.Close(sceneName));
        lastChange.Forget();
    }

    /// <summary>Stops listening, for an owner that is going away.</summary>
    public void Forget()
    {
        ownerId = null;
        EventManager.UnRegisterEvent<int>(GameEvents.HideUpgradePopUp, CloseFor);
    }

    static async Task After(Task earlier, Func<Task> change)
    {
        await earlier;
        await change();
    }
}
