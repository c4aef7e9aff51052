/*
 * Two result panels that differ in the event their Leave raises. ResultPanel hooks the button,
 * shows an ad where one is due and then calls Leave; for a defeat, LoseBattle makes PvPController
 * close the scene.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Battle;

/// <summary>The defeat panel.</summary>
public sealed class LoseController() : ResultPanel("lose_battle")
{
    protected override void OnStart()
    {
        // Runs before the base class hooks the button, so the battle is finished in the player's
        // data before he can leave.
        DataManager.Player.PvpData.FinishBattle();
        base.OnStart();
    }

    protected override void Leave() => EventManager.TriggerEvent(GameEvents.LoseBattle);
}

/// <summary>A panel for a retreat.</summary>
public sealed class RetreatController() : ResultPanel("retreat_battle")
{
    /// <summary>The line that a row of this panel stands for.</summary>
    public static LineTag ConvertIdToUnitType(int id) => id switch
    {
        0 => LineTag.SwordMan,
        1 => LineTag.Spearman,
        2 => LineTag.Knight,
        3 => LineTag.Assassin,
        4 => LineTag.Skirmisher,
        >= 5 and <= 8 => LineTag.Mangonel,
        _ => LineTag.None,
    };

    protected override void Leave() => EventManager.TriggerEvent(GameEvents.RetreatBattle);
}
