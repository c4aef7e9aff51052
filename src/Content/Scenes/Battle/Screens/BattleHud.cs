/*
 * Builds the battle's heads-up display on three canvases: one for counters and keys, one for the
 * prepare panel and one for the tutorial's pointing hand. The hand comes first, because the tutor
 * is added to it and the panel needs the tutor. Buttons and labels are caught through out
 * variables as the layout is made, then passed to a single UiPvpController on the root, which
 * links them with the stacks and the joystick.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Templates;
using Hearthmarch.Game.Battle;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The counters along the top of a battle, its keys along the bottom, and the prepare panel.</summary>
static class BattleHud
{
    const float SideKey = 180;
    const float AttackKey = 240;

    public static SceneObject Create(StackGrid stacks, Joystick joystick)
    {
        // The tapping hand is made from this canvas and the tutor sits on it, so the canvas must
        // exist before either.
        var hand = Ui.Canvas("BattleHand", UiLayer.Hand);
        var tutor = hand.Add(new BattleTutor { clickAnim = TutorialAids.TappingHand(hand) });
        var panel = PreparePanel.Create(stacks, tutor);

        var counters = Ui.Row(
                "Counters",
                36,
                Ui.Pill("Allies", Icons.Shield, out var allies, 190),
                Ui.Badge("Level", "", Hue.Brown, 260).Tall(76).Out(out Label level),
                Ui.Pill("Enemies", Icons.EnemyShield, out var enemies, 190))
            .Pinned(Align.Top, 0, -84);
        // Kept in a variable because its own button and label are fetched from it and then given
        // to a controller on the same object.
        var speed = Ui.Button("Speed", "x1", Hue.Blue, Icons.Speed).Wide(210).Pinned(Align.BottomLeft, 135, 300);
        speed.Out(out Button speedButton).Out(out Label speedCaption)
            .With(new SpeedController { changeSpeed = speedButton, Caption = speedCaption });
        // The keys reach the controller as one group, pvpUi, and the counters as CounterBox. The
        // speed button is in neither, so hiding the keys leaves it where it is. A key added here
        // also needs its out variable wired below.
        var keys = Ui.Group(
            "Keys",
            Ui.IconButton("Back", Icons.Back, Hue.Red, 116).Pinned(Align.TopLeft, 84, -84).Out(out Button back),
            Ui.HudKey("Counter", Icons.Counters, "TIPS", Hue.Purple, SideKey, -420).Out(out Button counterInfo),
            Ui.HudKey("Train", Icons.Train, "TRAIN", Hue.Blue, SideKey, -130).Out(out Button train),
            Ui.HudKey("Barracks", Icons.Flag, "DEPLOY", Hue.Green, SideKey, 100).Out(out Button barracks),
            Ui.HudKey("Attack", Icons.Battle, "ATTACK", Hue.Orange, AttackKey, 386).Out(out Button attack));

        // It fades in behind the clouds, not over the village that is being left.
        var shown = Ui.AboveBanner(counters, speed, keys).With(new CanvasGroup { Alpha = 0 }, new AnimationFade
        {
            HideOnAwake = false,
            DelayShowOnAwake = 0.6f,
        });
        return new SceneObject("BattleHud")
            .With(Ui.Canvas("Hud", UiLayer.BattleHud, shown), Ui.Canvas("Panel", UiLayer.BattlePanel, panel), hand)
            .With(new UiPvpController
            {
                backPveBtn = back,
                barrackBtn = barracks,
                attackBtn = attack,
                trainUnitBtn = train,
                counterBtn = counterInfo,
                enemyCount = enemies,
                allyCount = allies,
                lvTxt = level,
                CounterBox = counters,
                pvpUi = keys,
                barrackUi = panel,
                canvas = stacks.Group,
                joystick = joystick,
                Tutor = tutor,
            });
    }
}
