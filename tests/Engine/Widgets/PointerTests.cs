/*
 * Checks how presses and releases reach buttons: which widget the pointer hits, what keeps a click
 * away, and how the driver explains a refused tap. Buttons come from the base class's AddButton,
 * whose listener writes the name into Clicks, so most tests act and then read that list. Input
 * queued by hand takes effect only when the driver steps a frame, while the driver's own tap calls
 * need no extra step here.
 */
namespace Hearthmarch.Tests.Engine.Widgets;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void Every_click_counts_even_when_several_fall_within_one_frame()
    {
        AddButton(Root, "Buy");
        for (var click = 0; click < 3; click++)
        {
            // Three press and release pairs are queued before a single step, so one frame has to
            // turn them into three clicks instead of keeping only the last state.
            InputQueue.Press(ScreenMiddle);
            InputQueue.Release(ScreenMiddle);
        }

        Driver.Step();

        Assert.Equal(3, Clicks.Count);
        // The frame reports that the pointer went down although it is already up again at the
        // frame's end.
        Assert.True(Input.PointerWentDown && !Input.IsPointerDown);
    }

    [Fact]
    public void A_held_button_sinks_and_comes_up_unclicked_when_the_finger_slides_off_or_the_window_loses_focus()
    {
        var button = AddButton(Root, "Buy");
        button.Face = button.Object.AddChild(Box("Face")).Rect;
        // Two ways to end a press without a click. The point (1, 1) lies far from the button,
        // which covers 200 x 100 units, or 100 x 50 pixels, at the middle of the screen.
        foreach (var end in new Action[] { () => InputQueue.Release(Vector2.One), InputQueue.Cancel })
        {
            InputQueue.Press(ScreenMiddle);
            Driver.Step();
            Assert.Equal(-button.SinkDepth, button.Face.AnchoredPosition.Y);

            end();
            Driver.Step();
            Assert.Equal(0, button.Face.AnchoredPosition.Y);
        }

        Assert.Empty(Clicks);
    }

    [Theory]
    [InlineData("'Canvas/Dimmer' covers it")]
    [InlineData("it is disabled")]
    [InlineData("it is hidden")]
    [InlineData("the pointer passes through it")]
    public void What_stops_a_click_stops_the_driver_too_and_is_named(string reason)
    {
        var group = Root.AddChild(Box("Group")).Add(new CanvasGroup());
        AddButton(group.Object, "Buy");
        // The reason text picks the one obstacle that is set up and leaves the other three out:
        // "it is hidden" only deactivates the group. The same text must then appear in the
        // exception's message.
        Root.AddChild(Cover("Dimmer")).SetActive(reason.Contains("covers"));
        group.Interactable = !reason.Contains("disabled");
        group.BlocksPointer = !reason.Contains("through");
        group.Object.SetActive(!reason.Contains("hidden"));

        Driver.TapAt(ScreenMiddle);

        Assert.Empty(Clicks);
        Assert.False(Driver.CanTap("Group/Buy"));
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Driver.Tap("Buy")).Message);
    }

    [Fact]
    public void The_pointer_meets_overlays_then_layers_then_orders_then_later_siblings()
    {
        // An order of -9 shows that overlay mode outranks any order used here. Likewise Backdrop
        // has order 9 but comes last, because its layer is compared before its order.
        AddButton(AddCanvas(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = -9 }), "Overlay");
        AddButton(Root.AddChild(Box("Inner").With(new Canvas { OverrideSorting = true, SortingOrder = 2 })), "Raised");
        AddButton(AddCanvas(new Canvas { SortingOrder = 1 }), "Popup");
        AddButton(Root, "Earlier");
        AddButton(Root, "Later");
        AddButton(AddCanvas(new Canvas { SortingLayer = Canvas.DefaultLayer, SortingOrder = 9 }), "Backdrop");
        // This canvas has a high order too, yet a disabled canvas takes no hits, so its button is
        // missing from the expected list.
        AddButton(AddCanvas(new Canvas { SortingOrder = 9 }), "Off").Object.GetAbove<Canvas>()?.Enabled = false;

        Assert.Equal(
            ["Overlay", "Raised", "Popup", "Later", "Earlier", "Backdrop"], HitTest.All(ScreenMiddle).Select(hit => hit.Name));
    }

    [Fact]
    public void A_button_in_the_world_is_hit_where_it_is_seen_and_never_behind_the_camera()
    {
        var sign = AddCanvas(new Canvas { Mode = CanvasMode.World }).Scaled(0.01f).Turned(40);
        var button = AddButton(sign, "Upgrade");
        // The sign is placed 20 units in front of the camera on the ray through pixel (100, 700).
        // The tap there must click and the tap at the middle must miss, which makes a single
        // click.
        sign.Transform.Position = MainCamera.View.ScreenToWorld(new(100, 700, 20));

        Driver.TapAt(new(100, 700));
        Driver.TapAt(ScreenMiddle);
        Assert.Single(Clicks);
        AssertNear(new Vector2(100, 700), button.Rect.ToScreen());

        // A depth of -20 puts the sign on the same line but behind the camera.
        sign.Transform.Position = MainCamera.View.ScreenToWorld(new(100, 700, -20));
        Assert.Null(HitTest.Top(new(100, 700)));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_next_click_still_arrives()
    {
        // This listener runs after the one that AddButton attached, so "Broken" is recorded before
        // the exception is thrown.
        AddButton(Root, "Broken").Clicked += () => throw new InvalidOperationException("no stock");
        // The offset of 300 units exceeds the button's height of 100, so the two buttons do not
        // cover each other.
        AddButton(Root, "Sound", y: 300);

        Assert.Contains("no stock", Assert.Single(Driver.ErrorsOf(() => Driver.Tap("Broken"))));
        Driver.Tap("Sound");

        Assert.Equal(["Broken", "Sound"], Clicks);
    }
}
