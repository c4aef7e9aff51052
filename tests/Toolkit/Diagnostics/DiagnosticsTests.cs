/*
 * Drives two diagnostic components with timed frames and taps, then reads the label, the group's
 * alpha and the log that they leave behind.
 */
using Hearthmarch.Tests.Engine.Widgets;
using Hearthmarch.Toolkit.Diagnostics;

namespace Hearthmarch.Tests.Toolkit.Diagnostics;

public sealed class DiagnosticsTests : WidgetTest
{
    [Theory]
    [InlineData(50, 0, 1)]
    [InlineData(35, 1, 0.92f)]
    [InlineData(20, 1, 0)]
    public void The_frame_rate_is_measured_in_real_time_and_coloured(int rate, float red, float green)
    {
        var label = Root.AddChild(Box("Rate")).Add(new Label());
        Driver.Place(new FPSDisplay { UiText = label });
        // At scale 3 the frames add up to three game seconds but one real second, so a count in
        // game time would show 16.7 instead of 50.
        GameTime.Scale = 3;

        for (var frame = 0; frame < rate; frame++)
            Driver.StepFrame(1f / rate);

        Assert.Equal($"FPS: {rate}.0", label.Text);
        AssertNear(new Vector2(red, green), new Vector2(label.Color.R, label.Color.G));
    }

    [Fact]
    public void The_footage_button_still_works_while_it_is_invisible_and_each_press_is_logged()
    {
        Root.With(Cover("Backdrop"));
        // Starting at 0.5 shows that a press hides a group that is only partly visible; the next
        // press brings it to full alpha.
        var group = Root.Add(new CanvasGroup { Alpha = 0.5f });
        Driver.Place(new SettingCre { ShowHideUi = AddButton(Root, "Eye"), CanvasGroup = group }, new RaycastDebugger());
        Driver.Step();

        Driver.TapAt(ScreenMiddle);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(["Raycast hits:", "Eye", "Backdrop"], Driver.Log.Select(entry => entry.Message));

        Driver.TapAt(ScreenMiddle);
        Assert.Equal(1, group.Alpha);
    }
}
