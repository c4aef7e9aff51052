/*
 * Builds the signs that float over a plot: the price before a building stands, and a popup with
 * level, timer and buttons afterwards. Price and MiniPopup each fill a bubble and pass it to Sign,
 * which puts it on a canvas in the world, tilted to the camera. Parts that change later are
 * returned through out parameters or handed to a controller, so other code need not search the
 * tree for them.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>What floats over a plot: the price of the site, and later the building's mini popup.</summary>
static class BuildingSigns
{
    const float CameraPitch = 50;
    /// <summary>
    /// Lets signs be laid out in the same units as screen widgets: a timer 380 wide comes out at
    /// 4.56 metres.
    /// </summary>
    const float MetresPerUnit = 0.012f;
    const float PriceHeight = 0.2f;
    const float PopupHeight = 2.6f;

    /// <param name="nameBox">Names the building above its price, while the hero is in the zone.</param>
    public static SceneObject Price(BuildingType type, Cost price, out SceneObject nameBox, out List<Label> amounts)
    {
        var chips = price.ResourceCosts.ConvertAll(entry => Ui.Price("Cost", Icons.Of(entry.ResourceType), out _, 190));
        // The labels keep the order of price.ResourceCosts, so the label at an index belongs to
        // the cost at that index. The null-forgiving mark relies on every chip containing a label.
        amounts = chips.ConvertAll(chip => chip.GetInTree<Label>()!);
        nameBox = Ui.Badge("BoxPrice", BuildingLooks.NameOf(type), Hue.Orange, 360).Pinned(Align.Top, 0, 22).Loose().Inactive();
        var costs = Ui.Row("Costs", 22, chips).Padded(new Padding(12, 0, 0, 0));
        return Sign("Price", PriceHeight, Ui.Bubble("Bubble", costs).With(nameBox));
    }

    /// <summary>
    /// Apart from the current level, the parts start hidden: new level, timer, upgrade, speed-up
    /// and the bubble around them. The controller receives a handle to each, so a part added here
    /// must also be passed on below to be shown.
    /// </summary>
    public static SceneObject MiniPopup()
    {
        var levels = Ui.Box(
                "Levels",
                300,
                68,
                Ui.Label("CurrentLevel", Fonts.Number).Wide(120).Out(out Label level),
                Ui.Row("NewLevel", 10, Ui.Icon(Icons.Next, 36), Ui.Label("Text", Fonts.Number.In(UiColors.Gold)))
                    .Out(out Label newLevel)
                    .Shifted(58, 0)
                    .PopsIn(out var newLevelGroup, shown: false))
            .On(Panels.Plate(Hue.Blue), catchesPointer: false);
        var content = Ui.Column(
            "Content",
            12,
            levels,
            Ui.Timer(out var timerUi, 380).PopsIn(out var timer, shown: false),
            Ui.UpgradeButton(out var open, 400).PopsIn(out var upgrade, shown: false),
            Ui.AdButton("SpeedUp", "SPEED UP").Out(out Button speedUpBtn).PopsIn(out var speedUp, shown: false));

        var sign = Sign("MiniPopup", PopupHeight, Ui.Bubble("Bubble", content).PopsIn(out var bubble, shown: false));
        return sign.With(new MiniPopUpUpgradeController
        {
            TimerUi = timerUi,
            CurrentLevel = level,
            NewLevel = newLevel,
            ShowUpgradeBtn = open,
            SpeedUpBtn = speedUpBtn,
            Upgrade = upgrade,
            SpeedUp = speedUp,
            Timer = timer,
            NewLevelObject = newLevelGroup,
            MiniPopUp = bubble,
        });
    }

    /// <summary>Faces the village camera, and grows upward from the bubble's tail, away from the hero.</summary>
    public static SceneObject Sign(string name, float height, SceneObject bubble)
    {
        // Puts the pivot at the middle of the bottom edge and that point on the sign's origin. A
        // bubble that gains a row then rises from its tail instead of spreading both ways.
        bubble.Rect.Pivot = new(0.5f, 0);
        bubble.Rect.AnchoredPosition = Vector2.Zero;
        var sign = Ui.WorldCanvas(name, bubble).At(0, height, 0).Turned(0, CameraPitch).Scaled(MetresPerUnit);

        // Over the joystick, which takes every touch that nothing above it does.
        sign.Require<Canvas>().SortingOrder = (int)UiLayer.Joystick + 1;
        return sign;
    }

    /// <summary>
    /// Makes these helpers callable as static members of Ui, so that the layouts above read the
    /// same for shared and local widgets.
    /// </summary>
    extension(Ui)
    {
        public static SceneObject UpgradeButton(out Button button, float width) =>
            Ui.Button("Upgrade", "UPGRADE", Hue.Green, Icons.Upgrade).Wide(width).Out(out button);

        /// <summary>A bar that follows an upgrade's timer.</summary>
        public static SceneObject Timer(out TimerUi timerUi, float width) =>
            Ui.TimerBar("Timer", out var bar, out var time, width).With(timerUi = new TimerUi { Slider = bar, TimeText = time });
    }
}
