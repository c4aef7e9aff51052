namespace Hearthmarch.Content.Skin;

/// <summary>The screen canvases from back to front. Each value is its canvas's sorting order.</summary>
public enum UiLayer
{
    Joystick = 10,
    Hud = 20,

    /// <summary>The hand that points at the HUD, and that a popup covers.</summary>
    HudHand = 30,
    BattleHud = 40,
    BattlePanel = 50,
    Result = 60,
    Popup = 70,
    Wallet = 75,

    /// <summary>A question or notice on top of a popup.</summary>
    Prompt = 80,
    Reward = 100,
    Coins = 105,
    Spotlight = 110,
    Hand = 120,
    Dialog = 125,
    Toast = 130,
    Transition = 140,
    Banner = 150,
    Ads = 160,
}
