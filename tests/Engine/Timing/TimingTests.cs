/*
 * Measures delays, routines and tasks in frames of a driven game. The driver advances time by
 * fixed steps, so expected values can be exact counts. The tests also pin down what ends pending
 * work: a routine stops with the activity of its object, and a task with the lifetime token of its
 * owner.
 */
namespace Hearthmarch.Tests.Engine.Timing;

public sealed class TimingTests : DrivenTest
{
    /// <summary>
    /// A second is 60 frames at normal speed and a third of that at triple speed. The real clock
    /// ignores the scale, even a scale of 0.
    /// </summary>
    [Theory]
    [InlineData(Clock.Game, 1, 60)]
    [InlineData(Clock.Game, 3, 20)]
    [InlineData(Clock.Real, 3, 60)]
    [InlineData(Clock.Real, 0, 60)]
    public void A_second_takes_as_many_frames_as_its_clock_says(Clock clock, float scale, int frames)
    {
        GameTime.Scale = scale;
        var second = Delay.Seconds(1, clock);
        Driver.Until(() => second.IsCompleted);
        Assert.Equal(frames, GameTime.Frame);
    }

    [Fact]
    public void A_routine_takes_its_first_step_at_once_and_ends_with_its_objects_activity()
    {
        var steps = 0;
        var host = Driver.Place(new Probe("", []));
        var routine = host.StartRoutine(Outer());
        Assert.Equal(1, steps);

        host.Enabled = false;
        Driver.Step(2);
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        Driver.Step(2);
        // One step came at the start and one in each of the two frames with the component
        // disabled, as that alone does not stop a routine. Deactivating the object does, and
        // reactivating it does not resume it.
        Assert.Equal((3, false), (steps, routine.IsRunning));

        IEnumerator<Wait> Outer()
        {
            // When Inner ends, the loop starts the next one within the same frame, which makes it
            // one step a frame.
            while (true)
                yield return Wait.For(Inner());
        }

        IEnumerator<Wait> Inner()
        {
            steps++;
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_failed_task_is_logged_and_one_whose_owner_is_gone_just_ends()
    {
        var owner = Driver.Place(new Probe("", []));
        FailLater("heard", default).Forget();
        FailLater("unheard", owner.Lifetime).Forget();
        // Cancels the token of the second task during its delay, so its throw is not reached, and
        // the cancellation must not be logged as an error.
        owner.Object.Destroy();

        Assert.Contains(": heard", Assert.Single(Driver.ErrorsOf(() => Driver.StepSeconds(2))));

        static async Task FailLater(string message, CancellationToken cancel)
        {
            await Delay.Seconds(1, Clock.Game, cancel);
            throw new InvalidOperationException(message);
        }
    }

    [Fact]
    public void A_stall_is_no_leap_in_game_time()
    {
        // One frame of 30 seconds may move game time by little more than 0.1.
        Driver.StepFrame(30);
        Assert.InRange(GameTime.Now, 0, 0.11);
    }
}
