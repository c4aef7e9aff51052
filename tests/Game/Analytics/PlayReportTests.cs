/*
 * Checks which analytics lines the game logs while the driver taps through real play. Each test
 * starts from a prepared save, empties the log just before the events of interest, plays through
 * the interface and hands the expected lines to AssertSent. That method makes one regular
 * expression of them and matches it against the whole filtered log, so a missing, surplus or
 * misplaced event fails the test. Moving a ClearLog call therefore changes which lines a test has
 * to list.
 */
using System.Text.RegularExpressions;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Tests.Game.Battle;

namespace Hearthmarch.Tests.Game.Analytics;

/// <summary>What real play sends, in order. In an expected line # is a positive number and * is anything.</summary>
public sealed class PlayReportTests : BattleTest
{
    [Fact]
    public void A_won_battle_reports_its_stage_what_was_spent_on_it_and_the_ad_that_doubled_it()
    {
        Start(Strong.Rich().BattlesWon(2));
        Driver.TapWhenReady("TrainButton");
        Driver.StepSeconds(0.6f);
        // Clearing here drops whatever was sent up to and including the tap on TrainButton, so the
        // expected list begins with the purchase itself.
        Driver.ClearLog();
        Driver.Tap("SwordMan/Train");
        Driver.Tap("Training/Done");
        Driver.StepSeconds(0.5f);
        Driver.EnterBattle();
        Driver.FightItOut();
        Driver.Tap("Double");
        Driver.WatchAd();
        Driver.Tap("Claim");

        AssertSent("""
            btn_click name="btn_train_SwordManHouse" screen="scr_train_unit" source="user_click"
            btn_click name="btn_battle" screen="scr_game_play" source="user_click"
            stage_start stage=2 chapter=0
            resource_gain stage=2 wood=* manuscript=*
            resource_lose stage=2 wood="[{"v":#,"s":"train_SwordManHouse"}]" food="[{"v":#,"s":"train_SwordManHouse"}]"
            stage_finish stage=2 chapter=0 duration=# result="win"
            screen_show name="scr_win_battle" source="auto_show"
            ad_paid ad_format="REWARD" * position="x2_reward" *
            btn_click name="btn_x2_reward" screen="scr_win_battle" source="user_click"
            btn_click name="btn_close" screen="scr_win_battle" source="user_click"
            """);
    }

    [Fact]
    public void A_lost_battle_reports_no_resources()
    {
        Start(Garrison.BattlesWon(30));
        Driver.ClearLog();
        Driver.EnterBattle();
        Driver.FightItOut();

        AssertSent("""
            btn_click name="btn_battle" screen="scr_game_play" source="user_click"
            stage_start stage=30 chapter=0
            stage_finish stage=30 chapter=0 duration=# result="lose"
            screen_show name="scr_lose_battle" source="auto_show"
            """);
    }

    [Fact]
    public void A_level_up_reports_its_screen_the_level_and_the_quest_that_it_meets()
    {
        Start(new PreparedSave().Quest(19).Level(0, 2).BuiltSoFar().Rich());
        Driver.ClearLog();
        Driver.OpenHeroScreen();
        Driver.Tap("HeroUpgrade/Upgrade");
        Driver.StepSeconds(2);

        AssertSent("""
            screen_show name="scr_hero_upgrade" source="auto_show"
            btn_click name="btn_upgrade" screen="scr_hero_upgrade" source="user_click"
            level_up level=2 player_name="william"
            quest_complete order=19 name="* level 2" chapter=0 reason="" trigger="false"
            """);
    }

    [Theory]
    [InlineData("SettingsButton", "btn_open_setting", "scr_setting")]
    [InlineData("FarmersButton", "btn_farmer_task", "scr_farmer_task")]
    public void A_hud_button_and_the_screen_that_it_opens_report_themselves(string widget, string button, string screen)
    {
        Start(Garrison);
        Driver.ClearLog();
        Driver.TapWhenReady(widget);
        Driver.StepSeconds(0.5f);

        AssertSent($"""
            btn_click name="{button}" screen="scr_game_play" source="user_click"
            screen_show name="{screen}" source="user_click"
            """);
    }

    void AssertSent(string events)
    {
        // Lines with BANNER anywhere in them are left out, so a banner ad that loads at some
        // moment cannot upset the expected order. The slice then cuts the prefix off, and expected
        // lines start at the event name.
        var sent = Driver.Log.Select(entry => entry.Message)
            .Where(line => line.StartsWith(LocalAnalytics.LogPrefix) && !line.Contains("BANNER"))
            .Select(line => line[LocalAnalytics.LogPrefix.Length..]);
        // Escaping must come first: it keeps the brackets and dots of the payloads literal and
        // turns # and * into the escaped forms that the two replacements look for. So "v":#
        // accepts 40 but neither 0 nor -3, and * stays within its line because a dot does not
        // match a line break.
        var pattern = Regex.Escape(events).Replace(@"\#", @"[1-9]\d*").Replace(@"\*", ".*");
        var text = string.Join('\n', sent);
        // Without the multiline option the anchors stand for the whole text, not for one line of
        // it.
        Assert.True(Regex.IsMatch(text, $"^{pattern}$"), $"Sent instead:\n{text}");
    }
}
