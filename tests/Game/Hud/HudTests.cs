/*
 * Starts the village from prepared saves and checks what the HUD shows and which taps it accepts:
 * quest buttons, counters, popups, and the hand and spotlight that guide the player. The save sets
 * the quest, wallet or battles a test needs, and taps, events or direct changes to the player data
 * then move the HUD on. Hand and spotlight are separate: the hand only points, while the spotlight
 * also blocks other input. StartLedTo raises the quest event after the launch and gives them a
 * second to appear.
 */
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Hud;
using Hearthmarch.Tests.Game.Village;
using Kovra.Tutorial;

namespace Hearthmarch.Tests.Game.Hud;

public sealed class HudTests : VillageTest
{
    /// <summary>
    /// Listed in the order in which quests earn them. The launch test takes the first few as the
    /// expected set, so a new order here would break it.
    /// </summary>
    static readonly string[] Keys = ["TrainButton", "BattleButton", "FarmersButton"];

    bool IsHandShown => Driver.IsShown("Tutorial hands/Hand");

    static bool IsSpotlit => FocusTutManager.Instance!.IsBlocking;

    [Theory]
    [InlineData("BattleButton", "FarmersButton", SceneNames.Battle)]
    [InlineData("FarmersButton", "BattleButton", SceneNames.FarmerTask)]
    public void Of_two_buttons_tapped_in_one_frame_only_the_first_opens(string first, string second, string opened)
    {
        Start(Settled);
        var pixel = Driver.Widget(first).Rect.ScreenBounds.Center;

        // Queued without a step, so that the tap on the second button falls into the same frame.
        InputQueue.Press(pixel);
        InputQueue.Release(pixel);
        Driver.Tap(second);
        // Long enough for a second scene to show up if the second tap had been accepted too.
        Driver.StepSeconds(4);

        Assert.Equal([SceneNames.GamePlay, opened], Stage.Scenes.Select(scene => scene.Name));
    }

    /// <summary>
    /// The buttons come at quests 4, 5 and 10. The rows for 3 and 9 show that none comes a quest
    /// early.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    public void A_launch_shows_the_buttons_that_the_saved_quest_has_earned(int quest, int shown)
    {
        Start(new PreparedSave().Quest(quest));

        Assert.Equal(Keys[..shown], Keys.Where(Driver.IsShown));
    }

    [Theory]
    [InlineData(4, "TrainButton", true, false)]
    [InlineData(6, "BattleButton", false, true)]
    [InlineData(11, "FarmersButton", true, true)]
    public void A_button_comes_even_when_its_quest_loads_met_or_under_a_popup(int quest, string key, bool met, bool popup)
    {
        // Quest 3 shows no button yet. The player data then jumps to the later quest, so the
        // button can come only from the event and not from the launch. A met quest or an open
        // popup holds back the hand and the spotlight, but not the button.
        Start(new PreparedSave().Quest(3));
        var player = DataManager.Player;
        (player.QuestData.CurrentQuest, player.QuestData.IsComplete, player.IsShowPopUp) = (quest, met, popup);

        EventManager.TriggerEvent(GameEvents.TutProgession, quest);

        Assert.True(Driver.IsShown(key));
        Assert.False(IsHandShown || IsSpotlit);
    }

    [Fact]
    public void The_counters_follow_the_wallet_and_fade_for_a_battle()
    {
        Start(Settled.Wallet(1, 2, 3, 4, 5, 1_234_567).BattlesWon(6));
        // Stone goes from 3 to 33 after the start, which shows that the counters follow changes
        // and do not just show the loaded amounts. Six battles won make level 7.
        DataManager.Player.CurrencyData.AddCurrencyAmount(ResourceType.Stone, 30);

        string[] counters = ["Wood", "Food", "Stone", "Gold", "Relic", "ManuScript"];
        Assert.Equal(["1", "2", "33", "4", "5", "1234567"], counters.Select(name => Driver.TextOf($"{name}Counter/Amount")));
        Assert.Equal("LV 7", Driver.TextOf("BattleLevel/Text"));

        // The slower fade must not outlast the later, quicker one.
        EventManager.TriggerEvent(GameEvents.ShowResourceInfor, true);
        EventManager.TriggerEvent(GameEvents.ShowResourceInfor, false);
        Driver.StepSeconds(0.5f);
        Assert.Equal(0, Stage.Find<UiController>()!.resourceUi.Alpha);
    }

    [Fact]
    public void Only_one_popup_opens_at_a_time()
    {
        Start(Settled);
        var clicks = Heard<TrackingDesignEventData>(GameEvents.BtnClick);

        Driver.Tap("SettingsButton");
        // Invoking the button goes past the hit test. This checks the rule of one popup itself,
        // and not merely that the settings cover the button. The refused click is not tracked
        // either.
        Stage.Find<UiController>()!.farmerTask.Invoke();
        Driver.StepSeconds(0.5f);

        Assert.Equal([new("btn_open_setting", "user_click", "scr_game_play")], clicks);
        Assert.False(Stage.IsLoaded(SceneNames.FarmerTask));
        Driver.Tap("Settings/Close");
        Driver.StepSeconds(0.1f);
        Driver.OpenFarmerScreen();
        Assert.True(Stage.IsLoaded(SceneNames.FarmerTask));
    }

    [Fact]
    public void A_player_who_followed_the_spotlight_in_vain_is_left_free_with_only_the_hand()
    {
        StartLedTo(11, new PreparedSave().Quest(11).BuiltSoFar().Farmers(1).Working(7, 1));
        Assert.True(IsSpotlit && IsHandShown);
        Assert.False(Driver.CanTap("SettingsButton"));

        // Follows the spotlight but closes the screen with the quest undone. When the same quest
        // is announced again, the hand returns without the spotlight, so settings and joystick
        // stay free.
        Driver.OpenFarmerScreen();
        Driver.TapWhenReady("FarmerTask/Close");
        EventManager.TriggerEvent(GameEvents.TutProgession, 11);
        Driver.StepSeconds(1);

        Assert.True(IsHandShown && Driver.CanTap("SettingsButton") && Driver.TrySteer(Vector2.UnitX));
    }

    [Fact]
    public void The_hand_leaves_for_a_popup_or_a_battle_and_comes_back()
    {
        StartLedTo(9, new PreparedSave().Quest(9));
        Assert.True(IsHandShown && !IsSpotlit);

        Driver.Tap("SettingsButton");
        Driver.Until(() => !IsHandShown, 0.3f);
        Driver.TapWhenReady("Settings/Close");
        Driver.Until(() => IsHandShown, 1);

        // Only the flag changes: the test loads no battle and raises no event, so the HUD has to
        // notice by itself.
        DataManager.Player.IsPvp = true;
        Driver.Until(() => !IsHandShown && !Keys.Any(Driver.IsShown), 0.3f);
        DataManager.Player.IsPvp = false;
        Driver.Until(() => IsHandShown, 0.3f);
    }

    [Fact]
    public void A_button_hidden_in_the_middle_of_its_motion_comes_to_rest_and_stays_there()
    {
        Start(Settled);
        var motion = Driver.Place(new ButtonCustom { enableScaleEffect = true, enableScaleShakeEffect = true });
        Driver.Until(() => motion.Transform.LocalScale.X > 1.05f, 1);
        // Waits for a tilt of more than 4 degrees, so that the button is switched off well away
        // from rest.
        Driver.Until(() => Rotations.AngleBetween(motion.Transform.LocalRotation, Quaternion.Identity) > 4, 8);

        motion.Enabled = false;

        // TryUntil looks for a departure from rest and must find none. Its 8 seconds match the
        // time allowed above for a shake to come, so a motion still running would show.
        Assert.False(Driver.TryUntil(
            () => motion.Transform.LocalScale != Vector3.One || motion.Transform.LocalRotation != Quaternion.Identity, 8));
    }

    void StartLedTo(int quest, PreparedSave save)
    {
        Start(save);
        EventManager.TriggerEvent(GameEvents.TutProgession, quest);
        Driver.StepSeconds(1);
    }
}
