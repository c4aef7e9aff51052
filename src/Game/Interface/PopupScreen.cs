using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Interface;

/// <summary>The root of a popup scene that a button opens. Only one is up at a time, and it keeps break ads away.</summary>
/// <param name="reportedName">What analytics knows it by.</param>
public abstract class PopupScreen(string sceneName, string reportedName) : Component
{
    bool isClosing;

    public required BoolReference breakAdsRef { get; init; }

    /// <summary>Takes the one place for a popup, if it is free. Closing the popup frees it again.</summary>
    public static bool TryClaim()
    {
        if (DataManager.Player.IsShowPopUp)
            return false;
        DataManager.Player.IsShowPopUp = true;
        return true;
    }

    /// <summary>Only the first call counts.</summary>
    public async Task CloseScene()
    {
        if (isClosing)
            return;
        (isClosing, breakAdsRef.Value) = (true, true);
        OnClosing();
        await SceneManagerWrapper.Close(sceneName);
        DataManager.Player.IsShowPopUp = false;
        OnClosed();
    }

    protected override void OnStart()
    {
        breakAdsRef.Value = false;
        UiReport.Screen(reportedName, UiReport.UserClick);
    }

    protected void CloseOn(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Clicked += () => CloseScene().Forget();
    }

    protected virtual void OnClosing() { }

    protected virtual void OnClosed() { }
}
