using Hearthmarch.Game.Quests;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Playtest.Bot;

/// <summary>What comes up by itself and stops any errand: an ad, a dialog.</summary>
static class Interruptions
{
    public static bool IsPending => PlaceholderAdCard.OnScreen is not null || OpenDialog is not null;

    static DialogController? OpenDialog => Sight.One<DialogController>() is { IsOpen: true } dialog ? dialog : null;

    public static Errand? Next() =>
        PlaceholderAdCard.OnScreen is { } ad ? new Acknowledge(ad.Close, Seconds: 0.5f)
        : OpenDialog is { } dialog ? new Acknowledge(dialog.next, Seconds: 2)
        : null;
}

/// <summary>Looks at an interruption for a while and taps it away. A rewarded ad is thus given up before it pays.</summary>
sealed record Acknowledge(Button Button, float Seconds) : Errand
{
    public override bool Run(Hands hands)
    {
        var driver = hands.Driver;
        hands.LetGo();
        driver.StepSeconds(Seconds);
        if (hands.CanTap(Button))
            driver.Tap(Button);
        return true;
    }
}
