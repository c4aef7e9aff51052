/*
 * Checks delayed calls, countdowns and shared ticks against exact times. Callbacks write what
 * happened and the real time into one list, and frames of 0.02 seconds keep those times true to
 * the one decimal that is noted.
 */
using Hearthmarch.Toolkit.Ticks;
using Kovra.Common;
using Timer = Kovra.Common.Timer;

namespace Hearthmarch.Tests.Toolkit.Routines;

public sealed class RoutineServiceTests() : DrivenTest(new() { FrameSeconds = 0.02f })
{
    readonly List<string> calls = [];

    [Fact]
    public void A_counted_repeat_calls_at_once_follows_the_time_scale_and_ends_an_interval_after_its_last_call()
    {
        // At double speed an interval of 2 game seconds lasts 1 real second.
        GameTime.Scale = 2;
        var routine = DDOL.Instance.StartRoutine(DelayCallMaster.RepeatCall(2, 3, call => Note($"{call}")));

        Driver.Until(() => !routine.IsRunning);
        Note("end");

        Assert.Equal(["0 at 0.0", "1 at 1.0", "2 at 2.0", "end at 3.0"], calls);
    }

    [Fact]
    public void A_paused_countdown_skips_no_tick_and_a_restart_drops_the_old_one_quietly()
    {
        var timer = new Timer(DDOL.Instance);
        timer.Start(9, isUsingUnScaleTime: false);
        // Subscribing after the first start keeps its opening report out of the list.
        timer.OnTimeChange += left => Note($"{left}");
        timer.OnDone += () => Note("done");

        timer.Start(2, isUsingUnScaleTime: false);
        timer.PauseClock = true;
        Driver.StepSeconds(3);
        timer.PauseClock = false;
        // Even if the pause had held it too, the old countdown of 9 would end at 3 + 9 = 12,
        // inside the 13 seconds stepped, so a leftover would show up here.
        Driver.StepSeconds(10);

        Assert.Equal(["2 at 0.0", "1 at 4.0", "0 at 5.0", "done at 5.0"], calls);
    }

    [Fact]
    public void A_long_tick_list_is_served_forty_at_a_time_in_rotation()
    {
        List<int> served = [];
        var tickers = Enumerable.Range(0, 100)
            .Select(index => Driver.Place(new Ticker(() => served.Add(index)), new TickRegistrationHelper()))
            .ToList();
        Driver.Step(3);
        // Three steps serve 120: 0 to 39, 40 to 79, then 80 to 99 followed by 0 to 19.
        Assert.Equal([.. Enumerable.Range(0, 100), .. Enumerable.Range(0, 20)], served);

        served.Clear();
        tickers[2..].ForEach(ticker => ticker.Object.SetActive(false));
        Driver.Step();
        // With fewer than forty left, a step serves each once and does not go round again.
        Assert.Equal([0, 1], served);
    }

    void Note(string what) => calls.Add($"{what} at {GameTime.RealNow:F1}");

    sealed class Ticker(Action tick) : Component, ITickFast
    {
        public void OnFastTick(float dt) => tick();
    }
}
