using Hearthmarch.Game;
using Hearthmarch.Game.Battle;

namespace Hearthmarch.Playtest.Bot;

/// <summary>What to do on the battlefield, at whatever stage the battle is. The joystick stays untouched there.</summary>
static class Battles
{
    public static Errand? Next(ArmyPlan army) =>
        Sight.In<PvPController>(SceneNames.Battle).FirstOrDefault() is not { } battle ? null
        : Sight.In<WinController>(SceneNames.Battle).FirstOrDefault() is { } victory ? new Leave(victory.backHome)
        : Sight.In<LoseController>(SceneNames.Battle).FirstOrDefault() is { } defeat ? new Concede(defeat.backHome, army)
        : battle.isStartBattle ? new Watch(battle)
        : !Ledger.Quest.IsCutSceneComplete ? (battle.dialog.Object.IsActive ? new Acknowledge(battle.dialog, 2) : new Linger())
        : new Deploy(army);
}
