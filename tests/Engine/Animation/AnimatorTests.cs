/*
 * The Animator is driven through a small set of motions whose poses and events can be worked out
 * by hand. Still clips hold one pose whose sideways slide tells them apart, so Slide shows which
 * clip is playing and how far a fade has come. Listeners set up in the constructor write each
 * event name into heard. Some tests call Advance directly for exact times, others step the Driver,
 * which also moves the placed animator on.
 */
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Tests.Engine.Animation;

public sealed class AnimatorTests : DrivenTest
{
    /// <summary>
    /// Both places are measured from the figure, not from the parent bone: at rest the second bone
    /// sits at (0, 2, 0), one unit above the first.
    /// </summary>
    static readonly Skeleton Arm = new(new Bone(-1, new(0, 1, 0)), new Bone(0, new(0, 2, 0)));

    static readonly MotionSet Motions = new(
        Arm,
        new("Idle", Still(1, 0, loops: true)),
        new("Walk", Still(1, 0, loops: true, new(0, "Left"), new(0.5f, "Right"))) { Flag = "Walking" },
        new("Hit", Still(1, 2, loops: false, new(0, "Start"), new(0.3f, "Blow"), new(1, "End")), Still(1, 6, loops: false))
        {
            Trigger = "Strike",
            VariantParameter = "Variant",
        },
        new("Fall", new Clip(1, [[BonePose.Rest, BonePose.Rest], [new(Rotations.Euler(90, 0, 0), default), BonePose.Rest]]))
        {
            Holds = true,
        });

    readonly Animator animator = new(Motions);
    readonly List<string> heard = [];

    public AnimatorTests()
    {
        Driver.Place(animator);
        foreach (var name in (string[])["Left", "Right", "Start", "Blow", "End"])
            animator.On(name, () => heard.Add(name));
    }

    float Slide => animator.ComputePose()[0].Translation.X;

    [Theory]
    [InlineData("Hit", 0.01f, "Start Blow End", "Idle")]
    [InlineData("Hit", 2.25f, "Start Blow End", "Idle")]
    [InlineData("Walk", 0.25f, "Left Right Left Right Left", "Walk")]
    [InlineData("Walk", 2.25f, "Left Right Left Right Left", "Walk")]
    public void Every_event_is_reported_once_however_long_the_frame(string state, float frame, string events, string last)
    {
        animator.Play(state);
        // The same 2.25 seconds pass as 225, 9 or 1 frames. Walk lasts 1 second with events at 0
        // and 0.5, so it reports at 0, 0.5, 1, 1.5 and 2, whatever the frame length.
        for (var i = 0; i < MathF.Round(2.25f / frame); i++)
            animator.Advance(frame);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(last, animator.State.Name);
    }

    [Fact]
    public void A_clip_that_a_listener_leaves_reports_nothing_more()
    {
        // Advance(2) runs past both Blow at 0.3 and End at 1 in one call. The fade begins in
        // between, so End must stay unheard, also while Hit fades out.
        animator.On("Blow", () => animator.FadeTo("Fall", 0.5f));
        animator.Play("Hit");
        animator.Advance(2);
        Driver.StepSeconds(2);

        Assert.Equal(["Start", "Blow"], heard);
    }

    [Fact]
    public void A_listener_that_throws_costs_no_other_event()
    {
        animator.On("Start", () => throw new InvalidOperationException());
        // At four times the speed, 0.3 seconds cover 1.2 seconds of the clip, enough to pass End
        // at 1.
        animator.Speed = 4;
        animator.Play("Hit");

        Assert.Single(Driver.ErrorsOf(() => Driver.StepSeconds(0.3f)));
        Assert.Equal(["Start", "Blow", "End"], heard);
    }

    [Fact]
    public void Flags_and_triggers_steer_the_state()
    {
        Assert.Equal("Walk", After(() => animator.SetFlag("Walking", true)));
        animator.Trigger("Strike");
        // The trigger is withdrawn before the next step, so it is never acted on.
        Assert.Equal("Walk", After(() => animator.ResetTrigger("Strike")));
        Assert.Equal("Hit", After(() => animator.Trigger("Strike")));
        // Hit lasts 1 second and does not loop. Walking is still set when it ends, so the figure
        // returns to Walk rather than Idle.
        Assert.Equal("Walk", After(() => Driver.StepSeconds(1)));
        Assert.Equal("Idle", After(() => animator.SetFlag("Walking", false)));

        string After(Action action)
        {
            action();
            Driver.Step();
            return animator.State.Name;
        }
    }

    [Fact]
    public void A_fade_blends_into_the_chosen_variant()
    {
        animator.SetNumber("Variant", 1);
        animator.FadeTo("Hit", 0.4f);
        Assert.Equal(0, Slide, 0.001f);
        animator.Advance(0.1f);
        // A quarter of the 0.4 second fade has passed, so the slide is a quarter of the way from 0
        // to 6.
        Assert.Equal(1.5f, Slide, 0.001f);
        animator.Advance(0.4f);
        Assert.Equal(6, Slide, 0.001f);
    }

    [Fact]
    public void A_held_pose_carries_its_attachments_until_the_figure_is_put_away()
    {
        var attachment = new BoneAttachment(animator, 1);
        animator.Play("Fall");
        Driver.StepSeconds(3);
        // Fall turns the first bone by 90 degrees about x, which swings the second from one above
        // it to one in front: (0, 1, 0) + (0, 0, 1). The clip lasts 1 second, so after 3 the pose
        // is there only because the state holds.
        Assert.Equal(0, Vector3.Distance(new(0, 1, 1), attachment.ComputePose()[0].Translation), 0.001f);

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(new(0, 2, 0), attachment.ComputePose()[0].Translation);
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        // Right is the last event of each round, so clearing there leaves the list empty with its
        // capacity kept. Without it, heard would grow and its own allocations would spoil the
        // measurement.
        animator.On("Right", heard.Clear);
        // The first round pays for compiling and for growing buffers, so that only the second is
        // measured.
        Perform();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Perform();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Perform()
        {
            animator.SetNumber("Variant", 0);
            animator.Trigger("Strike");
            animator.Advance(2);
            animator.FadeTo("Walk", 1);
            animator.Advance(0.6f);
            animator.ComputePose();
        }
    }

    static Clip Still(float length, float slide, bool loops, params ClipEvent[] events)
    {
        // The same pose serves as both frames, so the clip stands still at any time within it.
        BonePose[] pose = [new(Quaternion.Identity, new(slide, 0, 0)), BonePose.Rest];
        return new(length, [pose, pose], events) { Loops = loops };
    }
}
