using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Tutorial;

namespace Hearthmarch.Game.Village;

/// <summary>The training ground's zone: it opens the hero screen once for each visit on which he stands still.</summary>
public sealed class HeroUpgradeShow : Component, ITriggerListener
{
    readonly ZoneScene screen = new(SceneNames.HeroUpgrade);
    bool isPlayerInside;

    // Whatever covers the joystick also stops a hero who was only passing through.
    static bool IsVillageCovered =>
        DataManager.Player.IsShowPopUp || DataManager.Player.IsPvp || Stage.IsLoaded(SceneNames.Clouds);

    public void OnVisitorStay(Collider visitor)
    {
        if (isPlayerInside || !visitor.IsPlayerStandingStill || IsVillageCovered)
            return;

        isPlayerInside = true;
        screen.Open().Forget();
    }

    public void OnVisitorExit(Collider visitor)
    {
        if (!isPlayerInside || !visitor.IsPlayer)
            return;

        isPlayerInside = false;
        TapHint.Clear();
        screen.Close().Forget();
    }
}
