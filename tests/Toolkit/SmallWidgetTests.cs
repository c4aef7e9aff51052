/*
 * Tests small interface pieces one at a time: a grid that anchors its children, an image that lets
 * the pointer through where it is clear, a clickable object in the world, and sprite animations.
 * Each test builds its widgets under Root or on the Stage, drives input or time through Driver,
 * and reads back layout, clicks or recorded callbacks. The animation tests share Frames, whose
 * sprites are named a, b and c so that a record shows which one was up.
 */
using Hearthmarch.Engine.Physics;
using Hearthmarch.Tests.Engine.Widgets;
using Hearthmarch.Toolkit.Layout;
using Kovra.Common;
using Tavin.Animation;
using Velmo.Runtime;

namespace Hearthmarch.Tests.Toolkit;

public sealed class SmallWidgetTests : WidgetTest
{
    static readonly Sprite[] Frames = [.. "abc".Select(name => Sprite.White with { Name = $"{name}" })];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_anchor_grid_skips_hidden_children_and_centres_its_last_line(bool vertical)
    {
        var frame = Root.AddChild(Box("Frame", 600, 600));
        // The inactive child comes first, so counting it would shift each item by one place.
        var grid =
            frame.AddChild(Box("Grid").With(Box("Hidden").Inactive()).With(Enumerable.Range(0, 7).Select(i => Box($"Item{i}"))));
        grid.Add(new GridControlSize
        {
            MainParent = frame.Rect,
            IsVertical = vertical,
            IsAlignmentCenter = true,
            NumberOfItemInRow = 3,
            NumberOfItemInCol = 3,
            WidthItem = 120,
            HeightItem = 120,
            SpaceOfRow = 10,
            SpaceOfCol = 10,
            TopDistance = 5,
            LeftDistance = 5,
        }).ResetAllItems();

        // Seven items at three to a line make three lines: 5 + 3 * 120 + 2 * 10 = 385.
        Assert.Equal(385, vertical ? grid.Rect.Height : grid.Rect.Width);
        AssertNear(vertical ? new(0.9f, 1) : new(0, 0.1f), Driver.Widget("Item2").Rect.AnchorMin, 0.001f);
        // Item6 is alone on the last line, so it sits at 0.5 rather than at the line's start. Its
        // offset is 5 + 2 * (120 + 10) + 60 = 325, the middle of the third line.
        AssertNear(vertical ? new(0.5f, 1) : new(0, 0.5f), Driver.Widget("Item6").Rect.AnchorMin, 0.001f);
        AssertNear(vertical ? new(0, -325) : new(325, 0), Driver.Widget("Item6").Rect.AnchoredPosition);
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_half_of_an_alpha_hit_image()
    {
        // The faint half has alpha 0.05 rather than 0, so the hit test must apply a threshold and
        // not merely look for full transparency.
        var halfClear = new Sprite(Texture.Paint(8, 8, uv => uv.Y < 0.5f ? Color.White : Color.White.WithAlpha(0.05f)));
        var image = Root.AddChild(Box("Image").With(new Image { Sprite = halfClear }, new AlphaHit()));

        Assert.Equal(image, HitTest.Top(ScreenMiddle + new Vector2(0, 15)));
        Assert.Null(HitTest.Top(ScreenMiddle - new Vector2(0, 15)));
    }

    [Fact]
    public void A_world_button_needs_press_and_release_on_it_with_no_panel_over_either()
    {
        var chest = Stage.Place(new SceneObject("Chest").At(MainCamera.View.ScreenToWorld(new(ScreenMiddle, 30))));
        chest.Add(new BoxCollider { Size = Vector3.One });
        chest.Add(new ColliderBtn()).OnClick.AddListener(() => Clicks.Add("Chest"));

        Driver.TapAt(ScreenMiddle);
        // Press on the chest and release in the corner, then the reverse. Neither is a click.
        Driver.Drag(ScreenMiddle, Vector2.One);
        Driver.Drag(Vector2.One, ScreenMiddle);
        var panel = Root.AddChild(Cover("Panel"));
        Driver.TapAt(ScreenMiddle);
        // The press lands while the panel is up and the step lets it be handled. The panel is gone
        // by the release, which still must not count.
        InputQueue.Press(ScreenMiddle);
        Driver.Step();
        panel.SetActive(false);
        Driver.Release();

        // A panel that its own tap closes, within the frame of the tap.
        panel.SetActive(true);
        panel.Add(new Button()).Clicked += () => panel.SetActive(false);
        Driver.TapAt(ScreenMiddle);

        // The one click is that of the first tap, made before there was a panel.
        Assert.Single(Clicks);
    }

    [Fact]
    public void A_single_pass_of_frames_completes_one_interval_after_its_last()
    {
        var image = Root.AddChild(Box("Image")).Add(new Image());
        List<string> seen = [];

        // At 10 frames a second the three sprites go up at 0, 0.1 and 0.2, and the end is reported
        // at 0.3, once the last has had its full interval. The callback counts from 1 and runs
        // after the sprite is set, hence 1a.
        AnimationSheetManager.PlayAnimationFPS(
            image, Frames, 10, isLoop: false, image, n => Note($"{n}{image.Sprite?.Name}"), () => Note("done"));
        Driver.StepSeconds(1);

        Assert.Equal(["1a 0.00", "2b 0.10", "3c 0.20", "done 0.30"], seen);

        void Note(string what) => seen.Add($"{what} {GameTime.Now:F2}");
    }

    [Theory]
    [InlineData(true, "1231")]
    [InlineData(false, "1")]
    public void A_loop_of_frames_runs_in_frozen_game_time_only_when_unscaled_and_stops_when_told(bool unscaled, string expected)
    {
        var (view, seen) = (Driver.Place(new SpriteView()), "");
        GameTime.Scale = 0;

        // Three frames in 0.6 seconds give 0.2 each, so unscaled time shows 1, 2, 3 and 1 again
        // before the stop at 0.7. Scaled time stands still and shows just the first. Both end on
        // sprite a, and the further second proves that the stop held.
        var play =
            AnimationSheetManager.PlayAnimationTime(view, Frames, 0.6f, isLoop: true, view, n => seen += n, null, unscaled);
        Driver.StepSeconds(0.7f);
        AnimationSheetManager.StopAnimation(play);
        Driver.StepSeconds(1);

        Assert.Equal((expected, "a"), (seen, view.Sprite?.Name));
    }
}
