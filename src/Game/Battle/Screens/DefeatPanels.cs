using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Battle;

/// <summary>The defeat panel.</summary>
public sealed class LoseController() : ResultPanel("lose_battle")
{
    protected override void OnStart()
    {
        DataManager.Player.PvpData.FinishBattle();
        base.OnStart();
    }

    protected override void Leave() => EventManager.TriggerEvent(GameEvents.LoseBattle);
}

/// <summary>A panel for a retreat.</summary>
public sealed class RetreatController() : ResultPanel("retreat_battle")
{
    protected override void Leave() => EventManager.TriggerEvent(GameEvents.RetreatBattle);
}
