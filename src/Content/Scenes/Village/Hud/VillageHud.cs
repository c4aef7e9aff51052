using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The counters along the top, the settings beside them, and the three large keys above the banner.</summary>
static class VillageHud
{
    /// <summary>The resources that have a counter, by resource number.</summary>
    public static readonly IReadOnlyList<ResourceType> Counted = Enum.GetValues<ResourceType>()[..(int)ResourceType.Diamond];

    const float SideKey = 190;
    const float SideKeyOffset = 300;
    const float BattleKey = 240;

    /// <summary>The coins fly on a canvas of their own, which the pools need too.</summary>
    public static SceneObject Create(SceneObject coinCanvas)
    {
        SceneObject[] counters = [.. Counted.Select(type => Ui.Pill($"{type}Counter", Icons.Of(type), out _))];
        var wallet = Ui.Grid("Wallet", 3, new(272, 64), 26, counters).Docked(Align.TopLeft, 40, 28);
        var level = Ui.Badge("BattleLevel", "", Hue.Red, 132).Pinned(Align.TopRight, -22, -4).Out(out Label levelBattle);
        var buttons = Ui.AboveBanner(
            Ui.IconButton("SettingsButton", Icons.Settings, size: 116).Pinned(Align.TopRight, -84, -84).Out(out Button settings),
            Ui.HudKey("FarmersButton", Icons.Farmer, "FARMERS", Hue.Green, SideKey, -SideKeyOffset)
                .Inactive().Out(out Button farmers),
            Ui.HudKey("TrainButton", Icons.Train, "TRAIN", Hue.Blue, SideKey, SideKeyOffset)
                .Inactive().Out(out Button train),
            Ui.HudKey("BattleButton", Icons.Battle, "BATTLE", Hue.Orange, BattleKey, 0)
                .Inactive().With(level).Out(out Button battle)
                .With(new ButtonCustom { enableScaleShakeEffect = true, shakeScale = 1.1f }));

        // The wallet lies over the popups, where prices are weighed against it.
        var walletCanvas = Ui.Canvas("Counters", UiLayer.Wallet, wallet);
        coinCanvas.With(RewardEffects.Flights(coinCanvas, counters));
        var hud = new SceneObject("Hud").With(Ui.Canvas("Buttons", UiLayer.Hud, buttons), walletCanvas, coinCanvas);
        return hud.With(RewardEffects.Popup()).With(
            new HudPresence { Wallet = wallet, Buttons = buttons },
            new UiController
            {
                resourceUi = wallet.Add(new CanvasGroup()),
                amounts = [.. counters.Select(AmountOf)],
                farmerTask = farmers,
                settingBtn = settings,
                battleBtn = battle,
                trainBtn = train,
                levelBattle = levelBattle,
                Guide = hud.Add(new HudGuide()),
            });
    }

    static Label AmountOf(SceneObject counter)
    {
        counter.Out(out Label amount);
        return amount;
    }
}
