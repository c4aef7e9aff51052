/*
 * Runs tweens on one box and reads its transform after exact amounts of time. The constructor
 * places the box anew for each test, and Driver then moves all tweens on. Tween.ActiveCount shows
 * whether finished or killed tweens have left the shared set, and completion callbacks show which
 * of them counted as completed.
 */
using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Tests.Engine.Tweens;

public sealed class TweenTests : DrivenTest
{
    readonly Transform box;

    public TweenTests() => box = Stage.Place(new SceneObject("Box")).Transform;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Neighbouring samples lie 0.001 apart and may differ by 0.02, so steep curves pass but a
        // jump does not.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    [InlineData(LoopMode.Incremental, 1.25f, 2)]
    public void The_second_loop_goes_as_its_mode_says(LoopMode mode, float aQuarterIn, float atTheEnd)
    {
        box.MoveTo(Vector3.UnitX, 1).Eased(Ease.Linear).Delayed(0.5f).Looped(2, mode);
        // Half a second of delay and the whole first loop leave 0.25 for the second: from 0 again,
        // back from 1 or onwards from 1.
        Driver.StepSeconds(1.75f);
        Assert.Equal(aQuarterIn, box.Position.X, 0.001f);
        Driver.StepSeconds(1);
        Assert.Equal((atTheEnd, 0), (box.Position.X, Tween.ActiveCount));
    }

    [Fact]
    public void A_looped_sequence_starts_each_step_from_the_last_and_calls_back_once_a_loop()
    {
        List<float> seen = [];
        new Sequence().Append(box.MoveTo(new(1, 0, 0), 0.03f).OnComplete(() => seen.Add(box.Position.X)))
            .Append(box.MoveTo(new(3, 0, 0), 1).Eased(Ease.Linear)).Looped(2).OnComplete(() => seen.Add(box.Position.X));

        // One frame outlasts the first step by 0.07 seconds, which must carry over: 1 + 2 * 0.07 =
        // 1.14. The callback still has to see the box at exactly 1.
        Driver.StepFrame(0.1f);
        Assert.Equal(1.14f, box.Position.X, 0.001f);
        Driver.StepSeconds(3);
        // The step calls back in both loops, the sequence itself once at its end.
        Assert.Equal([1, 1, 3], seen);
    }

    [Fact]
    public void Tweens_are_killed_by_target_or_id_and_die_with_their_object()
    {
        var completions = 0;
        box.MoveTo(Vector3.UnitX, 1).OnComplete(() => completions++);
        // Killing with complete set jumps to the end and calls back. The kill by id and the
        // destroyed object do neither, so one completion remains and the scale stays at one.
        Tween.Kill(box, complete: true);
        box.ScaleTo(5, 1).WithId("grow").OnComplete(() => completions++);
        Tween.Kill("grow");
        box.RotateTo(new(0, 90, 0), 1).OnComplete(() => completions++);
        box.Object.Destroy();
        Driver.StepSeconds(2);

        Assert.Equal((1, Vector3.UnitX, Vector3.One, 0), (completions, box.Position, box.LocalScale, Tween.ActiveCount));
    }
}
