/*
 * Assembles the village's advertising object: a controller set up from SharedVariables.Current,
 * and the panel that its BreakAds drives. Create builds the panel first, because BreakAds needs a
 * reference to it, and then attaches both to one scene object. The panel starts hidden and lets
 * touches through.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Ads;

/// <summary>The village's gate to advertising, with the panel that announces a break.</summary>
public static class AdGate
{
    public static SceneObject Create()
    {
        // Read as the gate is created, so the shared values have to be in place before this call.
        var shared = SharedVariables.Current;
        // This is the component, not its canvas; BreakAds gets the component, and the canvas is
        // reached through its Object.
        var panel = BreakPanel();
        var gate = new AdsController
        {
            IsTest = shared.IsTest,
            TimerStartDelay = shared.TimerStartDelay,
            CartSpawnTypes = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone, ResourceType.Gold, ResourceType.Relic],
            BreakAds = new BreakAds
            {
                Panel = panel,
                BreakAdsRef = shared.BreakAds,
                IsPve = shared.IsPve,
                TimeInterLoop = shared.TimeInterLoop,
                InterConfigShow = shared.InterConfigShow,
            },
        };
        // Attaches the same panel that BreakAds holds, so what it shows belongs to this scene
        // object.
        return new SceneObject("AdGate").With(gate).With(panel.Object);
    }

    // It stops no finger: the player goes on playing until the ad comes.
    static BreakAdsPanel BreakPanel() => Ui.Canvas("BreakAds", UiLayer.Toast,
            Ui.Row("Panel", 40,
                    Ui.Icon(Icons.Ad, 130),
                    Ui.Column("Countdown", 24,
                        Ui.Label("Title", Fonts.Heading, "A short ad break"),
                        Ui.TimerBar("Timer", out var bar, out var time, 420)),
                    Ui.Column("Reward", 0, Ui.Icon(Icons.Gold, 96), Ui.Label("Amount", Fonts.Heading, $"+{BreakAds.Gold}")))
                .Padded(new Padding(64, 56, 64, 64))
                .On(Panels.Frame, catchesPointer: false)
                .Pinned(Align.Top, 0, -640)
                .PopsIn(out var pop, shown: false))
        .Add(new BreakAdsPanel { Panel = pop, Slider = bar, TimeCountDown = time });
}
