/*
 * Drives sliders, lists, dropdowns, text fields and joysticks through simulated pointer and
 * keyboard input. The tests build small widget trees under Root or a second canvas, send input
 * through Driver or InputQueue and then read the widgets' state. Input put straight into
 * InputQueue is followed by a step before its effect is read. Screen distances count double on the
 * canvas, as the test screen shows it at half size.
 */
namespace Hearthmarch.Tests.Engine.Widgets;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void A_slider_snaps_to_whole_numbers_and_reports_only_changes()
    {
        var (fill, reported) = (Cover("Fill"), new List<float>());
        var slider = Root.AddChild(Box("Amount", 400).With(fill))
            .Add(new Slider { Fill = fill.Rect, Max = 4, WholeNumbers = true });
        slider.Object.Add(new Image());
        slider.ValueChanged += reported.Add;

        // The press in the middle gives 2 of 4. The 200 pixels are 400 canvas units, past the
        // right end, so the value stops at 4, and 40 frames of movement report just three numbers.
        Driver.Drag(ScreenMiddle, ScreenMiddle + new Vector2(200, 0), frames: 40);
        // Lowering the limit pulls the value from 4 down to 3, which is a change and is reported
        // too.
        slider.Max = 3;
        Assert.Equal([2, 3, 4, 3], reported);

        Driver.Slide("Amount", 1);
        Assert.Equal(400f / 3, fill.Rect.Width, tolerance: 0.01f);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_a_flick_coasts_to_the_end()
    {
        var list = AddList();

        // 200 pixels move the content by 400 units; the rest of the range allows for coasting that
        // has already begun.
        Driver.Drag(ScreenMiddle, ScreenMiddle + new Vector2(0, 200), frames: 4);
        Assert.InRange(list.Content!.AnchoredPosition.Y, 400, 500);
        Driver.Until(() => !list.IsMoving);

        // Twelve rows of 100 in a window of 400 leave 800 to scroll.
        Assert.Equal(12 * 100 - 400, list.Content?.AnchoredPosition.Y);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void A_row_outside_the_window_catches_nothing_until_the_wheel_brings_it_in()
    {
        var list = AddList();
        // The window shows rows 0 to 3, so row 6 has a place on the screen but is clipped away
        // there.
        Assert.Null(HitTest.Top(Driver.Widget("Row6").Rect.ToScreen()));

        Driver.Tap("Row11");
        Driver.Tap("Row0");
        Driver.Tap("Row9");
        Assert.Equal(["Row11", "Row0", "Row9"], Clicks);

        // Two rows are shorter than the window, so the list has to return to its top.
        foreach (var row in list.Object.AllInTree<Button>().Skip(2))
            row.Object.SetActive(false);
        Driver.Step(2);
        Assert.Equal(0, list.Content?.AnchoredPosition.Y);
    }

    [Fact]
    public void A_dropdown_opens_over_later_widgets_and_closes_on_a_choice_or_a_press_elsewhere()
    {
        var (caption, list) = (new Label(), Box("List", y: -250).With(new ColumnLayout { FitHeight = true }));
        var dropdown = Root.AddChild(Box("Cameras").With(new Image(), caption).With(list)).Add(new Dropdown
        {
            Caption = caption,
            List = list,
            MakeOption = option => Box(option).With(new Image(), new Button()),
        });
        // Sits exactly where the list opens and comes later among its siblings, so it would take
        // the tap on an option if the open list were not raised above it.
        AddButton(Root, "Underneath", y: -250);
        dropdown.SetOptions(["Village", "Battle", "Quest"]);

        Driver.Tap("Cameras");
        Driver.Tap("Battle");
        Assert.Equal((1, "Battle", false), (dropdown.Value, Driver.TextOf("Cameras"), dropdown.IsOpen));

        Driver.Tap("Cameras");
        // A press in the corner of the screen, away from the dropdown, closes it and keeps the
        // choice.
        Driver.TapAt(Vector2.One);
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_keyboard_which_then_steers_nothing()
    {
        var stick = AddJoystick(Root);
        var label = new Label();
        var field = Root.AddChild(Box("Level").With(new Image(), label)).Add(new TextField { Label = label, MaxLength = 3 });

        // The limit of 3 cuts this to 123. Backspace leaves 12 and the typed letter makes 12w,
        // while the W key held down must not steer the stick.
        Driver.Type("Level", "1234");
        InputQueue.KeyDown(Key.Backspace);
        InputQueue.KeyDown(Key.W);
        InputQueue.Type("w");
        Driver.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        // Enter gives up the keyboard, so the backspace and the 9 that follow must not change the
        // text.
        Driver.Strike(Key.Enter);
        InputQueue.Type("\b9");
        Driver.Step();
        Assert.Equal(("12w", "12w"), (field.Text, Driver.TextOf("Level")));
    }

    [Fact]
    public void The_joystick_appears_under_the_finger_and_lets_go_when_it_is_hidden()
    {
        var stick = AddJoystick(Root);
        InputQueue.Press(new(100, 200));
        InputQueue.Move(new(100, 900));
        Driver.Step();
        // The base stays where the finger went down; the pull of 700 pixels is capped at length 1.
        AssertNear(new Vector2(100, 200), stick.Base.ToScreen());
        AssertNear(Vector2.UnitY, stick.Direction, within: 0.001f);

        stick.Object.SetActive(false);
        stick.Object.SetActive(true);
        // Read without a step in between: hiding lets go at once, and showing it again does not
        // bring back the old press.
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.Base.Object.ActiveSelf));

        // One direction of half length and one of full length (0.36 + 0.64 = 1), so the strength
        // must come through as well as the angle.
        foreach (var direction in new Vector2[] { new(-0.5f, 0), new(0.6f, -0.8f) })
        {
            Driver.Steer(direction);
            Driver.Step();
            AssertNear(direction, stick.Direction, within: 0.001f);
        }

        Driver.Release();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Keys_move_the_joystick_that_a_finger_could_reach_and_no_other()
    {
        var battle = AddCanvas(new Canvas { SortingOrder = 1 });
        var (villageStick, battleStick) = (AddJoystick(Root), AddJoystick(battle));
        AddButton(battle, "Attack");
        InputQueue.KeyDown(Key.W);
        InputQueue.KeyDown(Key.Right);
        Driver.Step();
        // The battle canvas lies on top and its stick covers the one below. Up and right together
        // are normalised, so a diagonal is no faster.
        Assert.Equal((Vector2.Zero, Vector2.Normalize(Vector2.One)), (villageStick.Direction, battleStick.Direction));

        // Added last, the popup covers the battle's stick as well, and then neither stick may
        // move.
        battle.With(Cover("Popup"));
        Driver.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (villageStick.Direction, battleStick.Direction));
        Assert.False(Driver.TrySteer(Vector2.UnitX));

        // The right key is still held, so once the cover is gone the village's stick picks it up
        // without a new key press.
        battle.Destroy();
        InputQueue.KeyUp(Key.W);
        Driver.Step();
        Assert.Equal(Vector2.UnitX, villageStick.Direction);
    }

    static Joystick AddJoystick(SceneObject canvas)
    {
        var knob = Box("Knob");
        var ring = Box("Base").With(knob);
        return canvas.AddChild(Cover("Joystick").With(ring)).Add(new Joystick { Base = ring.Rect, Knob = knob.Rect });
    }

    ScrollView AddList()
    {
        var content = Box("Content").With(new ColumnLayout { FitHeight = true });
        // Anchor and pivot at the top make the content grow downwards, and its anchored Y becomes
        // the distance scrolled.
        content.Rect.SetAnchors(new(0.5f, 1), new(0.5f, 1));
        content.Rect.Pivot = new(0.5f, 1);
        for (var row = 0; row < 12; row++)
            AddButton(content, $"Row{row}");
        var list = Root.AddChild(Box("List", 300, 400).With(content)).Add(new ScrollView { Content = content.Rect });
        Driver.Step(2);
        return list;
    }
}
