/*
 * Checks the tween presets for duration, axis, time source and end state. The constructor puts
 * child at the origin of a parent that stands at x = 30, so local and world distances differ. The
 * tests reach the shared TweenPresetManager through Presets.
 */
using Hearthmarch.Content;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Tweens;

public sealed class TweenPresetTests : DrivenTest
{
    readonly Transform child;

    public TweenPresetTests() : base(new() { Catalog = GameCatalog.Create() }) =>
        child = Stage.Place(new SceneObject("Parent").At(30, 0, 0)).AddChild(new SceneObject("Child")).Transform;

    static TweenPresetManager Presets => TweenPresetManager.Instance;

    [Fact]
    public void A_tween_by_speed_lasts_its_distance_from_the_start_in_the_chosen_space()
    {
        Assert.Equal(4, Presets.TweenMoveVelocity(child, new Vector3(0, 40, 0), 10).Duration);
        // In world space the way runs from (30, 0, 0) to (0, 40, 0), which is 50 long, so 5
        // seconds at speed 10. In local space it is 40.
        Assert.Equal(5, Presets.TweenMoveVelocity(child, new Vector3(0, 40, 0), 10, isLocal: false).Duration);
        Assert.Equal(2, Presets.TweenScaleVelocity(child, 1, 0.5f, start: 2).Duration);
        // The given start is applied when the tween is made, before any step.
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_tween_of_one_axis_leaves_the_others_and_can_run_in_real_time()
    {
        child.LocalPosition = new Vector3(1, 2, 3);
        GameTime.Scale = 0;

        // From 4 to 9 at speed 5 takes one second, just what is stepped below.
        Presets.TweenMoveVelocityY(child, 9, 5, isUsingUnscaleTime: true, start: 4);
        Driver.StepSeconds(1);

        Assert.Equal(new Vector3(1, 9, 3), child.LocalPosition);
    }

    [Fact]
    public void A_shake_strays_and_comes_back()
    {
        Presets.TweenShake(child, 1);
        Driver.StepSeconds(0.1f);
        Assert.InRange(child.LocalPosition.Length(), 0.9f, 1.01f);

        Driver.StepSeconds(1);
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void Typing_never_shows_half_a_tag()
    {
        var label = AnchoredRect.Create("Text").Add(new Label());
        List<string> seen = [];

        Presets.TweenRunTextTime(label, "a<color=#f00>bc</color>", 0.5f);
        Driver.Until(() =>
        {
            // The condition samples the label each time it is checked. Distinct then drops the
            // repeats, leaving the stages of typing, where a tag arrives whole together with a
            // letter beside it.
            seen.Add(label.Text);
            return label.Text.EndsWith("</color>");
        });

        Assert.Equal(["", "a<color=#f00>", "a<color=#f00>b", "a<color=#f00>bc</color>"], seen.Distinct());
    }
}
