/*
 * Runs timers on the driver's clock, which the tests move by hand, and checks their length, ticks,
 * completion and survival of a relaunch. StartTimers builds a manager, loads the timers held in
 * the player data and collects the ids of completed timers in one list. After a relaunch it has to
 * be called again, and the same list goes on collecting.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Tests.Game.Data;

public sealed class TimerTests : DrivenTest
{
    readonly List<int> completed = [];
    TimerManagerSO timers;

    public TimerTests() => timers = StartTimers();

    /// <summary>
    /// A building of -1 leaves the duration whole, so 600 stays 600. With a building, 7 halves to
    /// 3.5 and shows as 4, and 1 halves to 0.5 and shows as 1. A duration of 0 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(600, -1, 600)]
    [InlineData(7, 4, 4)]
    [InlineData(1, 4, 1)]
    public void Upgrades_take_half_their_time_and_no_timer_less_than_a_second(int duration, int building, int seconds) =>
        Assert.Equal(seconds, timers.GetRemainingTime(timers.CreateTimer(duration, building)));

    [Fact]
    public void A_timer_completes_at_the_first_poll_after_its_last_second()
    {
        var id = timers.CreateTimer(10);
        List<TimerEventData> ticks = [];
        EventManager.RegisterEvent<TimerEventData>(GameEvents.UpdateTimer, ticks.Add);

        // The polls come at 9.9, 10 and 11 seconds. The first shows 1 second left and a progress
        // of 0.9, not 0.99, since progress follows the whole seconds: (10 - 1) / 10. The second
        // completes the timer, and the third finds nothing to report.
        foreach (var seconds in new[] { 9.9, 0.1, 1 })
        {
            Driver.Clock.Advance(TimeSpan.FromSeconds(seconds));
            timers.UpdateTimers();
        }

        Assert.Equal([new(id, 1, 0.9f), new(id, 0, 1)], ticks);
        Assert.Equal([id], completed);
        Assert.Empty(DataManager.Player.TimerSaveData.TimerDatas);
    }

    [Fact]
    public void A_timer_can_be_ended_early_with_or_without_completing()
    {
        var (sped, cancelled) = (timers.CreateTimer(60), timers.CreateTimer(60));

        EventManager.TriggerEvent(GameEvents.RemoveTimerForComplete, sped);
        EventManager.TriggerEvent(GameEvents.RemoveTimerForCancel, cancelled);

        Assert.Equal([sped], completed);
        Assert.Empty(DataManager.Player.TimerSaveData.TimerDatas);
    }

    [Fact]
    public void An_upgrade_that_ran_out_while_the_game_was_closed_completes_at_the_first_poll()
    {
        var tower = DataManager.Player.BuildingsData.GetOrCreateBuildingData(0, BuildingType.TowerCenter, new Cost());
        // The tower keeps the id of its timer, which ties the completion after the relaunch to its
        // upgrade.
        var id = tower.UpgradePathData.TimerId = timers.CreateTimer(120, tower.Id);
        var longer = timers.CreateTimer(600);

        // The 120 seconds were halved to 60, so five minutes outlast them, while the timer of 600
        // seconds has 300 left.
        Driver.Relaunch(closedFor: TimeSpan.FromMinutes(5));
        timers = StartTimers();
        Driver.Place(new TimerController());
        Driver.Step();

        Assert.Equal([id], completed);
        Assert.Equal(2, DataManager.Player.BuildingsData.TowerCenterLevel);
        Assert.Equal(300, timers.GetRemainingTime(longer));
    }

    [Fact]
    public void A_new_id_is_never_one_in_use()
    {
        // A twin run with the same seed draws the same first id.
        var taken = timers.CreateTimer(60);
        // The twin shares only the data folder with this run, so it must learn of the taken id
        // from there.
        Driver.Run.Dispose();
        using var twin = new Driver(new() { DataFolder = Driver.DataFolder });

        Assert.NotEqual(taken, StartTimers().CreateTimer(60));
    }

    TimerManagerSO StartTimers()
    {
        var manager = new TimerManagerSO();
        manager.Initialize();
        manager.LoadTimers();
        EventManager.RegisterEvent<int>(GameEvents.CompleteTimer, completed.Add);
        return manager;
    }
}
