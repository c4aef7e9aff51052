/*
 * Assembles the coins that fly to the counters and the popup that shows a prize. Both draw on
 * VillageHud.Counted, whose order ties together a resource's picture, id and target. Flights needs
 * the object from CoinCanvas, as both of its controllers are given the Canvas on it.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Hud;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The flying coins and the popup of a granted amount. Neither stops the pointer.</summary>
static class RewardEffects
{
    public static readonly Template Coin = new("Coin", () =>
        Ui.Picture("Coin", null, 88, 88).Out(out Image image).With(new CoinItem { sprites = Pictures, image = image }));

    /// <summary>
    /// Each read makes a new array, so a coin does not share its own with other coins or with the
    /// popup.
    /// </summary>
    static Sprite[] Pictures => [.. VillageHud.Counted.Select(Icons.Of)];

    public static SceneObject CoinCanvas() => Ui.Canvas("Coins", UiLayer.Coins);

    /// <summary>A coin pops out, slows to a stop, and then gathers speed toward the icon of its counter.</summary>
    public static SceneObject Flights(SceneObject coinCanvas, IEnumerable<SceneObject> counters)
    {
        var canvas = coinCanvas.Require<Canvas>();
        var control = new MagnetCoinControl
        {
            parentCanvas = canvas,
            explodeSession = new(time: 0.3f, speed: 2.4f, Curve.Line(1, 0)),
            magnetSession = new(time: 0.5f, speed: 6, Curve.Line(0.1f, 1), delaytime: 0.08f),
            emissionsPerSecond = 20,
            minDistance = 0.1f,
        };

        // The ids and targets are matched by position, so the counters must come in the order of
        // Counted. Each needs a child called Icon, or the lookup fails here.
        return Ui.Group("Flights").With(control, new CurrencyController
        {
            coinControl = control,
            ids = [.. VillageHud.Counted.Select(type => (int)type)],
            trans = [.. counters.Select(counter => counter.Find("Icon")!.Rect)],
            parentCanvas = canvas,
        });
    }

    public static SceneObject Popup()
    {
        var prize = Ui.Box(
            "Prize",
            400,
            400,
            Ui.Sunburst(760),
            Ui.Icon(null, 250).Out(out Image icon),
            Ui.Label("Amount", Fonts.Huge).Shifted(0, -180).Out(out Label amount));
        // The prize starts hidden, and its animation is handed to the controller below, which
        // needs it to bring the prize up.
        prize.Shifted(0, 400).PopsIn(out var animation, shown: false);
        return Ui.Canvas("Reward", UiLayer.Reward, prize)
            .With(new RewardPopUpController { rewards = Pictures, icon = icon, value = amount, animationFade = animation });
    }
}
