using Hearthmarch.Game;
using Hearthmarch.Game.Battle;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Puts every soldier on the field, and then attacks or goes back for more.</summary>
sealed record Deploy(ArmyPlan Army) : Errand
{
    const float ReadingSeconds = 1;
    const int LongestLesson = 12;

    public override bool Run(Hands hands)
    {
        if (!hands.Wait(ReadingSeconds) || Find<UiPvpController>() is not { } hud)
            return false;

        var isReady = Army.Lack() is null;
        Army.NoteAttack();
        if (isReady && FollowSpotlight(hands))
            return true;

        return (Find<BarrackUiController>() is not null || hands.Tap(hud.barrackBtn))
            && hands.Wait(ReadingSeconds)
            && Find<BarrackUiController>() is { } panel
            && hands.Tap(panel.deployAllBtn)
            && hands.Tap(panel.backBtn)
            && (isReady ? hands.Tap(hud.attackBtn, ReadingSeconds) : new Leave(hud.backPveBtn).Run(hands));
    }

    static T? Find<T>() where T : class => Sight.In<T>(SceneNames.Battle).FirstOrDefault();

    /// <summary>Takes the first battle's lesson, and says whether it led all the way into the fight.</summary>
    static bool FollowSpotlight(Hands hands)
    {
        for (var step = 0; step < LongestLesson && hands.CanTap(Sight.Spotlit); step++)
        {
            if (!hands.Tap(Sight.Spotlit) || !hands.Wait(ReadingSeconds))
                break;
        }

        return Find<PvPController>() is { isStartBattle: true };
    }
}
