/*
 * Checks the show and hide animations by stepping frames and reading scale, position, alpha and
 * the active flag in between. Most tests place one animation, interrupt it or change the game
 * speed, and compare where it goes on from.
 */
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Tests.Toolkit.Animations;

public sealed class ShowAndHideTests : DrivenTest
{
    [Fact]
    public void A_delayed_first_show_waits_hidden_in_game_time()
    {
        var pop = Driver.Place(new AnimationScale { DelayShowOnAwake = 0.5f });
        GameTime.Scale = 0;
        // Two seconds are four times the delay, so the object would be visible if the delay
        // ignored the stopped game time.
        Driver.StepSeconds(2);
        Assert.False(pop.Object.IsActive);

        GameTime.Scale = 1;
        Driver.StepSeconds(1);
        Assert.Equal((true, Vector3.One), (pop.Object.IsActive, pop.Transform.LocalScale));
    }

    [Fact]
    public void An_object_that_has_never_been_active_shows_when_asked()
    {
        var pop = new AnimationScale { ShowOnAwake = false };
        // Placed inactive, so nothing that runs on activation has prepared the animation before
        // Show is called.
        Stage.Place(new SceneObject("Panel").With(pop).Inactive());

        pop.Show();

        Assert.True(pop.Object.IsActive);
    }

    [Fact]
    public void A_show_right_after_a_hide_grows_from_the_start()
    {
        var pop = Driver.Place(new AnimationScale());
        pop.Hide();
        Assert.False(pop.Object.IsActive);

        pop.Show();
        Driver.Step(2);

        // Two frames in, the scale must be close to zero; a show that went on from the full size
        // left by the hide would be near one.
        Assert.InRange(pop.Transform.LocalScale.X, 0, 0.1f);
    }

    [Fact]
    public void A_fading_group_stops_touches_as_soon_as_it_shows_and_answers_them_once_it_is_in()
    {
        var group = new CanvasGroup();
        var fade = Driver.Place(new AnimationFade(), group);
        Driver.Step(5);
        // Touches are blocked from the first frames, so none falls through to what lies behind,
        // but the group's own controls answer only after the fade.
        Assert.Equal((true, false), (group.BlocksPointer, group.Interactable));

        fade.Hide();
        Driver.Step();
        Assert.False(group.BlocksPointer);
        Driver.StepSeconds(1);
        // Unlike the scale animation, a finished fade leaves its object active.
        Assert.Equal((0, false, true), (group.Alpha, group.BlocksPointer, group.Object.IsActive));

        fade.Show();
        Driver.StepSeconds(1);
        Assert.Equal((1, true, true), (group.Alpha, group.BlocksPointer, group.Interactable));
    }

    [Fact]
    public void A_jump_begun_again_in_mid_air_squashes_and_lands_where_the_first_took_off()
    {
        var item = Driver.Place(new AnimationScale { IsJumpScale = true, EndValue = new Vector3(2) });
        Driver.StepSeconds(0.25f);
        Assert.InRange(item.Transform.Position.Y, 0.9f, 1);

        item.Show();
        // Around the end value of 2 the landing swings by a tenth: first wide and flat, then
        // narrow and tall.
        Driver.Until(() => Vector3.Distance(item.Transform.LocalScale, new(2.2f, 1.8f, 1.8f)) < 0.001f, 0.3f);
        Driver.Until(() => Vector3.Distance(item.Transform.LocalScale, new(1.8f, 2.2f, 2.2f)) < 0.001f, 0.3f);
        Driver.StepSeconds(0.3f);

        // The second show began almost one unit up. Had it taken that height as its ground, the
        // item would have stayed in the air.
        Assert.Equal((Vector3.Zero, new Vector3(2)), (item.Transform.Position, item.Transform.LocalScale));
    }

    [Fact]
    public void A_mill_turns_on_from_where_it_stopped()
    {
        var mill = Driver.Place(new MillCampRotate());
        Driver.StepSeconds(6);
        mill.Enabled = false;
        Driver.StepSeconds(1);
        // The last second's turn has to be added to the angle reached before the pause, not to a
        // fresh start.
        mill.Enabled = true;
        Driver.StepSeconds(1);

        Assert.Equal(144, mill.Transform.LocalEuler.Z, tolerance: 0.1f);
    }
}
