using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Hud;

/// <summary>Keeps the HUD out of the opening, and its buttons out of battles too.</summary>
public sealed class HudPresence : Component
{
    /// <summary>It stays for a battle, which fades it as it needs.</summary>
    public required SceneObject Wallet { get; init; }

    public required SceneObject Buttons { get; init; }

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var player = DataManager.Player;
        Wallet.SetActive(player.QuestData.IsCutSceneComplete);
        Buttons.SetActive(player.QuestData.IsCutSceneComplete && !player.IsPvp);
    }
}
