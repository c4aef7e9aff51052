/*
 * Checks the exact lines that reach analytics and attribution when game code raises events or
 * calls the analytics manager. The local services write what they receive to the driver's log
 * under a prefix; Lines picks those entries and strips the prefix, and AssertSent compares the
 * whole list in order. The log therefore has to hold nothing from the boot, which the constructor
 * sees to.
 */
using Hearthmarch.Content;
using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Monetization.Analytics;
using Hearthmarch.Services;
using Hearthmarch.Services.Analytics;
using Hearthmarch.Tests.Game.Ads;

namespace Hearthmarch.Tests.Game.Analytics;

public sealed class AnalyticsTests : DrivenTest
{
    public AnalyticsTests() : base(BareVillage.Settings())
    {
        // Set before the boot, because the check runs during it. Its answer then arrives on
        // another thread, and the events of these tests must still get through.
        StandIns.Current.Analytics.DependencyCheck.FromAnotherThread = true;
        // Clearing the log drops what the boot itself sent. Without it AssertSent would find extra
        // lines.
        Driver.UntilVillage().ClearLog();
    }

    static SharedVariables Shared => SharedVariables.Current;

    [Fact]
    public void Buttons_screens_and_popups_report_themselves_over_the_bus()
    {
        // One payload goes out under three ids. Only the button click passes the screen on; the
        // other two reports leave it out.
        foreach (var id in new[] { GameEvents.BtnClick, GameEvents.ScreenShow, GameEvents.PopUpShow })
            EventManager.TriggerEvent(id, new TrackingDesignEventData("it", "user_click", "scr_gameplay"));

        AssertSent("""
            btn_click name="it" screen="scr_gameplay" source="user_click"
            screen_show name="it" source="user_click"
            popup_show name="it" source="user_click"
            """);
    }

    [Fact]
    public void Battles_quests_and_the_hero_report_through_their_shared_events()
    {
        DataManager.Player.ChaptersData.CurrentChapter = 1;
        (Shared.Stage.Value, Shared.Duration.Value, Shared.Result.Value, Shared.HeroLevel.Value) = (4, 33, "win", 7);
        (Shared.QuestId.Value, Shared.QuestName.Value, Shared.QuestTrigger.Value) = (6, "Build the mill", "true");

        // The events carry no data of their own. The senders read the shared variables when an
        // event is raised, so the values have to be set first.
        foreach (var raised in new[] { Shared.StageStart, Shared.StageFinish, Shared.QuestComplete, Shared.HeroLevelUp })
            raised.Raise();

        AssertSent("""
            stage_start stage=4 chapter=1
            stage_finish stage=4 chapter=1 duration=33 result="win"
            quest_complete order=6 name="Build the mill" chapter=1 reason="" trigger="true"
            level_up level=7 player_name="king_arthur"
            """);
    }

    [Fact]
    public void A_resource_report_covers_the_time_since_the_last_one()
    {
        var wallet = DataManager.Player.CurrencyData;
        // The total adds both amounts, 30 + 10 = 40, while Reward counts the additions marked as
        // rewards, here 1, and not their amount.
        wallet.AddCurrencyAmount(ResourceType.Wood, 30, isReward: true);
        wallet.AddCurrencyAmount(ResourceType.Wood, 10);
        // Two losses under the same source merge into one entry of 5 + 7 = 12.
        wallet.ResourceLoseData.SubResource(ResourceType.Wood, 5, "buildHouse");
        wallet.ResourceLoseData.SubResource(ResourceType.Wood, 7, "buildHouse");
        const string Nothing = """{"Total":0,"Reward":0}""";
        const string Rest =
            $"food=\"{Nothing}\" stone=\"{Nothing}\" gold=\"{Nothing}\" relic=\"{Nothing}\" manuscript=\"{Nothing}\"";

        // Each report empties what it covers, so the second round sends zeros for the gains and no
        // entries for the losses.
        foreach (var raised in new[] { Shared.ResourceGain, Shared.ResourceLose, Shared.ResourceGain, Shared.ResourceLose })
            raised.Raise();

        AssertSent($$"""
            resource_gain stage=0 wood="{"Total":40,"Reward":1}" {{Rest}}
            resource_lose stage=0 wood="[{"v":12,"s":"buildHouse"}]"
            resource_gain stage=0 wood="{{Nothing}}" {{Rest}}
            resource_lose stage=0
            """);
    }

    [Fact]
    public void Ad_revenue_reaches_attribution_and_analytics_after_the_boot_scene_has_gone()
    {
        // Nobody watches the ad here: the revenue is reported as soon as the ad shows, not when it
        // ends or pays its reward.
        AdsController.Instance.ShowRewardAds("x2_reward", null, null);

        AssertSent("""
            ad_paid ad_format="REWARD" ad_unit_id="00000000000000a4" position="x2_reward" value=0.01 currency="USD"
            """);
        // One shown ad must reach attribution exactly once. Only the start of the line is
        // compared, up to the amount.
        var attributed = Assert.Single(Lines(LocalAttribution.LogPrefix));
        Assert.StartsWith("""ad_revenue source="applovin_max_sdk" amount=0.01 """, attributed);
    }

    [Fact]
    public void An_event_from_before_the_dependency_check_is_lost_not_delayed()
    {
        Driver.Relaunch();
        // A single frame after the relaunch is too early for the dependency check to have
        // finished, so the event below falls into the gap.
        Driver.Step();

        Shared.StageStart.Raise();
        Driver.UntilVillage();

        // The search covers the log up to the village, so an event that was merely held back until
        // the check would be found.
        Assert.DoesNotContain(Lines(LocalAnalytics.LogPrefix), line => line.StartsWith("stage_start"));
    }

    [Fact]
    public void Level_events_are_padded_and_stop_after_level_50()
    {
        var analytics = AnalyticsManager.Instance;

        analytics.LogEventLevel(7, start: true);
        // Numbers are padded to three digits, as in lv_007. A call that names a mode sends two
        // events, one with the mode in its name and one with it as a parameter.
        analytics.LogEventLevel("siege", 12, start: false);
        // Level 51 is past the limit and sends nothing, so the list below ends with the siege.
        analytics.LogEventLevel(51, start: true);

        AssertSent("""
            lv_007_begin
            siege_end_lv_012
            level_end mode="siege" level=12
            """);
    }

    [Fact]
    public void The_ready_made_reports_keep_their_parameters_in_order()
    {
        var analytics = AnalyticsManager.Instance;
        // A false start flag becomes the action "finish", and the level goes out as quoted text,
        // not as a number.
        analytics.LogEventLevelComplete(3, 1.5f, start: false);
        analytics.LogEventAdsRevenue("shop", "unit", "network", "INTER", 0.5, "EUR");
        analytics.LogEventAdsImpression("shop", "INTER", 0.5, "EUR");

        AssertSent("""
            level_completed level="3" action="finish" duration=1.5
            ad_paid position="shop" ad_unit="unit" ad_format="INTER" ad_network="network" currency="EUR" value=0.5
            ad_impr position="shop" ad_format="INTER" currency="EUR" value=0.5
            """);
    }

    /// <summary>
    /// Compares the complete list, so a missing, extra or reordered event fails as well as a
    /// changed parameter.
    /// </summary>
    void AssertSent(string events) => Assert.Equal(events.Split('\n'), Lines(LocalAnalytics.LogPrefix));

    /// <summary>
    /// Reads the log when it is enumerated and returns the matching entries without their prefix,
    /// in the order in which they were logged.
    /// </summary>
    IEnumerable<string> Lines(string prefix) =>
        Driver.Log.Where(entry => entry.Message.StartsWith(prefix)).Select(entry => entry.Message[prefix.Length..]);
}
