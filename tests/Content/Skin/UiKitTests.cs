/*
 * Places pieces of the interface kit on the stage, then taps and drags them through the driver to
 * check layering, text fit and the stepper's travel.
 */
using Hearthmarch.Content.Skin;

namespace Hearthmarch.Tests.Content.Skin;

public sealed class UiKitTests : DrivenTest
{
    public UiKitTests() => Driver.Place(new Camera());

    [Fact]
    public void A_popup_takes_taps_and_keeps_them_from_the_hud_until_it_closes()
    {
        var bought = 0;
        var popup = Stage.Place(Ui.Popup("Shop", "SHOP", out var close, Ui.Button("Buy", "BUY").OnClick(() => bought++)));
        // The button is placed after the popup, so the popup must win by its layer and not by the
        // order of placing.
        Show(Ui.MenuButton("Battle", Icons.Battle, "BATTLE").Docked(Align.Bottom));
        // The popup does not close by itself here; the test ties its close button to Destroy.
        close.Clicked += popup.Destroy;

        Driver.Tap("Buy");
        Assert.Equal(1, bought);
        Assert.False(Driver.CanTap("Battle"));

        Driver.Tap(close);
        Assert.True(Driver.CanTap("Battle"));
    }

    [Fact]
    public void Seven_digits_fit_every_chip()
    {
        Show(Ui.Pill("Pill", null, out var a), Ui.Price("Dark", null, out var b), Ui.LightPrice("Light", null, out var c));

        Assert.All([a, b, c], amount =>
        {
            amount.Text = "4444444";
            // The lower bound catches a text that was never laid out.
            Assert.InRange(amount.TextSize.X, 1, amount.Rect.Width + 0.5f);
        });
    }

    [Fact]
    public void A_steppers_knob_is_dragged_from_end_to_end()
    {
        Show(Ui.Stepper("Count", out _, out var slider, out var plus));
        (slider.Min, slider.Max) = (1, 50);

        // The drag ends on the plus button, past the knob's track, so the value has to stop at 50.
        Driver.Drag(slider.Handle!.ToScreen(), plus.Rect.ToScreen());

        Assert.Equal(50, slider.Value);
        Assert.False(slider.Handle!.ScreenBounds.Overlaps(plus.Rect.ScreenBounds));
    }

    void Show(params SceneObject[] pieces)
    {
        Stage.Place(Ui.Canvas("Hud", UiLayer.Hud, pieces));
        Driver.StepSeconds(0.5f);
    }
}
