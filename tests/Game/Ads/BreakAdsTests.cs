/*
 * Checks when the game breaks for an ad, what the break pays and what holds it off, together with
 * remote pacing, the test flag and the carts' timetable. Each test starts in the bare village at
 * quest 14, where breaks are on. Most then change a shared variable, an event or the remote file
 * and measure with SecondsUntilBreak how long the panel takes to appear. That helper leaves the
 * driver at the start of the countdown, so the steps that follow it continue from there.
 */
using Hearthmarch.Content;
using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Services.Ads;
using Hearthmarch.Services.RemoteConfig;

namespace Hearthmarch.Tests.Game.Ads;

public sealed class BreakAdsTests : DrivenTest
{
    const string Panel = "BreakAds/Panel";

    public BreakAdsTests() : base(BareVillage.Settings())
    {
        Driver.UntilVillage();
        // Quest 14 is the first at which breaks come, so the other tests need no further setup to
        // get one.
        Reach(quest: 14);
    }

    static SharedVariables Shared => SharedVariables.Current;

    static int Gold => DataManager.Player.CurrencyData.GetCurrency(ResourceType.Gold).Amount;

    [Fact]
    public void From_quest_14_a_countdown_announces_an_interstitial_every_four_minutes_that_pays_gold()
    {
        var goldBefore = Gold;
        Reach(quest: 13);
        // At quest 13 nothing may appear in 600 seconds, more than twice the 270 that the first
        // break takes once quest 14 is reached.
        Assert.False(Driver.TryUntil(() => Driver.IsShown(Panel), 600));

        Reach(quest: 14);
        // The first wait is the start delay of 30 seconds plus the interval of 240. It is counted
        // from the moment the quest is reached, not from the launch.
        Assert.Equal(30 + 240, SecondsUntilBreak(), tolerance: 0.5);
        // The countdown lasts 5 seconds, so after 2.5 of them the clock rounds the rest up to
        // 00:03.
        Driver.StepSeconds(2.5f);
        Assert.Contains("00:03", Driver.Texts());
        Driver.WatchAd();

        Assert.Equal(goldBefore + 20, Gold);
        Assert.False(Driver.IsShown(Panel));
        // The countdown already counts towards the next interval, so 235 seconds are left once the
        // ad has been watched.
        Assert.Equal(240 - 5, SecondsUntilBreak(), tolerance: 0.5);
    }

    [Fact]
    public void An_open_popup_holds_the_break_off()
    {
        EventManager.TriggerEvent(GameEvents.OnChangeBreakAds, false);
        Assert.False(Driver.TryUntil(() => Driver.IsShown(Panel), 600));

        EventManager.TriggerEvent(GameEvents.OnChangeBreakAds, true);
        // After the hold ends a full interval passes, but the start delay is not added again:
        // about 240 seconds, not 270.
        Assert.InRange(SecondsUntilBreak(), 240, 241.5);
    }

    [Fact]
    public void A_battle_begun_during_the_countdown_is_not_interrupted()
    {
        var goldBefore = Gold;
        // Called for its effect, not its result: it runs the game up to the moment the countdown
        // appears.
        SecondsUntilBreak();

        Shared.IsPve.Value = false;
        // Six seconds outlast the 5 second countdown, so an ad or its gold would have come by now.
        Driver.StepSeconds(6);

        Assert.Equal((null, false, goldBefore), (PlaceholderAdCard.OnScreen, Driver.IsShown(Panel), Gold));
    }

    [Fact]
    public void No_break_is_announced_over_a_battle()
    {
        Shared.IsPve.Value = false;

        Assert.False(Driver.TryUntil(() => Driver.IsShown(Panel), 300));
    }

    [Fact]
    public void No_break_follows_a_rewarded_ad_within_half_a_minute()
    {
        (Shared.TimeInterLoop.Value, Shared.BreakAds.Value) = (1, false);
        // With an interval of 1 second and breaks switched off for a minute, a break is long
        // overdue. Only the rewarded ad can then delay it.
        Driver.StepSeconds(60);
        AdsController.Instance.ShowRewardAds("gift", null, null);
        Driver.WatchAd();

        Shared.BreakAds.Value = true;

        // The wait is about 30 seconds from the rewarded ad; the range leaves room for the 1
        // second interval and the frames around it.
        Assert.InRange(SecondsUntilBreak(), 29.5, 32.5);
    }

    [Fact]
    public void Remote_values_change_the_pace()
    {
        PublishAndApply("""{ "breakAd_Interval": 20, "breakAd_StartDelay": 15, "interstitialAd_Interval": 100 }""");

        Assert.Equal(15 + 20, SecondsUntilBreak(), tolerance: 1);
        Driver.WatchAd();

        // Breaks fall due every 20 seconds, but an interstitial also needs 100 seconds since the
        // last one. None may show in the first 99, and the next 22 leave room for one more break
        // interval.
        Assert.False(Driver.TryUntil(() => PlaceholderAdCard.OnScreen is not null, 99));
        Driver.Until(() => PlaceholderAdCard.OnScreen is not null, 22);
    }

    // A break announced within the countdown would start it over: every frame at 0, and no ad or gold would ever come.
    [Theory]
    [InlineData("0", 30 + 240)]
    [InlineData("5", 30 + 240)]
    [InlineData("6", 30 + 6)]
    public void A_remote_interval_that_the_countdown_outlasts_keeps_the_default_so_breaks_still_pay(string interval, double wait)
    {
        // The countdown takes 5 seconds, so 5 is still refused and gives 30 + 240 = 270, while 6
        // is the smallest whole number accepted and gives 30 + 6 = 36.
        PublishAndApply($$"""{ "breakAd_Interval": {{interval}} }""");
        var goldBefore = Gold;

        Assert.Equal(wait, SecondsUntilBreak(), tolerance: 1);
        Driver.WatchAd();

        Assert.Equal(goldBefore + 20, Gold);
    }

    [Fact]
    public void With_the_test_flag_every_request_completes_at_once_and_there_are_no_breaks()
    {
        List<string> calls = [];
        Shared.IsTest.Value = true;

        AdsController.Instance.ShowRewardAds("gift", () => calls.Add("shown"), () => calls.Add("reward"));
        AdsController.Instance.ShowInterAds("win_battle", () => calls.Add("go on"));

        // The reward callback runs during the call itself, without any step of the driver, and the
        // "shown" callback is not run at all.
        Assert.Equal(["reward", "go on"], calls);
        Assert.False(Driver.TryUntil(() => Driver.IsShown(Panel), 600));
    }

    [Fact]
    public void Carts_come_early_once_and_then_every_cycle()
    {
        List<double> arrivals = [];
        var start = GameTime.Now;
        Shared.BreakAds.Value = false;
        // Times are rounded up to whole seconds, so the carts of one wave share a key and can be
        // counted together.
        EventManager.RegisterEvent<ResourceType>(GameEvents.ShowCart, _ => arrivals.Add(Math.Ceiling(GameTime.Now - start)));

        Driver.StepSeconds(360);

        // Five carts come at 50 seconds and then again every 150. The next wave would be due at
        // 500, beyond the 360 seconds played.
        Assert.Equal([(50, 5), (200, 5), (350, 5)], arrivals.CountBy(time => time).Select(wave => ((int)wave.Key, wave.Value)));
    }

    // One launch fetches the file, and the next applies it.
    void PublishAndApply(string json)
    {
        File.WriteAllText(Path.Join(Driver.DataFolder, LocalRemoteConfig.FileName), json);
        Driver.RelaunchToVillage();
        Driver.RelaunchToVillage();
    }

    static void Reach(int quest) => DataManager.Player.QuestData.CurrentQuest = quest;

    /// <summary>
    /// Measures in the driver's time and stops at the first frame that shows the panel. The limit
    /// of 300 leaves room above the longest expected wait, 270 seconds.
    /// </summary>
    double SecondsUntilBreak()
    {
        var start = Driver.Elapsed;
        Driver.Until(() => Driver.IsShown(Panel), 300);
        return Driver.Elapsed - start;
    }
}
