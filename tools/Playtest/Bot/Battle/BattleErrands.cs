using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Sets out for the next battle, once the army is ready for it.</summary>
sealed record March(ArmyPlan Army) : Errand
{
    public override Errand? Prerequisite => Army.Lack();

    public override bool Run(Hands hands) =>
        hands.Tap(Sight.One<UiController>()?.battleBtn)
        && (hands.WaitUntil(() => Ledger.IsInBattle) || hands.Fail("no battle opens"));
}

/// <summary>Watches a fight to its result.</summary>
sealed record Watch(PvPController Battle) : Errand
{
    const float LongestFight = 180;

    public override bool Run(Hands hands) =>
        hands.WaitUntil(() => !Battle.IsAlive() || Battle.winPanel.IsActive || Battle.losePanel.IsActive, LongestFight)
        || hands.Fail("the fight does not end");
}

/// <summary>Reads a result panel and goes home.</summary>
record Leave(Button Button) : Errand
{
    const float ReadingSeconds = 2;

    public override bool Run(Hands hands) =>
        hands.Tap(Button, ReadingSeconds)
        && (hands.WaitUntil(() => !Ledger.IsInBattle) || hands.Fail("the battle does not close"));
}

/// <summary>Goes home to come back stronger.</summary>
sealed record Concede(Button Button, ArmyPlan Army) : Leave(Button)
{
    public override bool Run(Hands hands)
    {
        Army.NoteDefeat();
        return base.Run(hands);
    }
}
