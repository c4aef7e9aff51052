/*
 * Assembles the gate, its trigger zone, the attack button and the warning about missing soldiers
 * into one object. Create makes the button and the warning first, because CombatZoneTrigger in the
 * zone needs references to both. The trigger is the link between the parts: it holds what it may
 * show, the ad break reference and the place where the character ends up.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Interface;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The gate that leads to battle, with its attack button and its warning to a lord without soldiers.</summary>
static class BattleGate
{
    public static SceneObject Create()
    {
        var gate = ValleyPlan.Gate;
        var attack = Ui.Button("GateAttack", "ATTACK", Hue.Orange, Icons.Battle).Sized(440, 140).Pinned(Align.Center, 0, -260);
        var offer = Ui.Group("InVillage", attack);
        // The ShownWhile ties the whole offer to the shared IsPve variable, apart from the
        // trigger's own hold on the button.
        var canvas = Ui.Canvas("Offer", UiLayer.Hud, offer).With(new ShownWhile(SharedVariables.Current.IsPve, offer));
        var warning = Warning();
        var zone = new SceneObject("Zone").At(gate.Zone).With(SiteModels.Ring(Color.Hex("#FF9A3C"))).With(
            new SphereCollider { Radius = Plot.ZoneRadius, IsTrigger = true },
            new CombatZoneTrigger
            {
                attack = attack.Inactive().Require<Button>(),
                buyMilitary = warning,
                breakAdsRef = SharedVariables.Current.BreakAds,
                charEndPos = ValleyPlan.GateReturn,
            });
        return new SceneObject("BattleGate")
            .With(LandmarkModels.Gate().At(gate.Place).Turned(gate.Turn), zone, canvas, warning);
    }

    /// <summary>
    /// Returns the canvas inactive, with its buttons and popup already wired. The dimmer is listed
    /// before the window so that it lies behind it.
    /// </summary>
    static SceneObject Warning()
    {
        var window = Ui.Window(
            "NO SOLDIERS",
            Ui.Portrait("Captain", Portraits.Bust(Villagers.Captain), 260),
            Ui.Paragraph("Text", Fonts.Body, "You cannot march out alone, my lord. Shall we train some soldiers first?"),
            Ui.Row(
                "Choices",
                30,
                Ui.Button("No", "LATER", Hue.Red).Wide(360).Out(out Button no),
                Ui.Button("Yes", "TRAIN").Wide(360).Out(out Button yes)));
        return Ui.Canvas("NoSoldiers", UiLayer.Prompt, Ui.Dim(), Ui.UnderCounters(window.PopsIn(out var popUp)))
            .With(new WarningTrainingMilitary { yes = yes, no = no, popUp = popUp })
            .Inactive();
    }
}
