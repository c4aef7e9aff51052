/*
 * Exercises the tutorial spotlight, which darkens the screen around one button and blocks taps
 * elsewhere. The constructor places the spotlight and two buttons and focuses on Train, so each
 * test starts with the closing-in under way. FocusTutManager takes the Focus and UnFocus calls,
 * while FocusController exposes the hole, the panels around it and their shared alpha. Close
 * stands for whatever else the player might tap: it can be tapped just when the spotlight does not
 * block.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Templates;
using Hearthmarch.Tests.Engine.Widgets;
using Kovra.Tutorial;

namespace Hearthmarch.Tests.Toolkit.Tutorial;

public sealed class SpotlightTests : WidgetTest
{
    readonly FocusTutManager spotlight;
    readonly FocusController controller;
    readonly Button train;

    public SpotlightTests() : base(new DriverSettings { Catalog = GameCatalog.Create() })
    {
        spotlight = Stage.Place(TutorialAids.Spotlight()).Require<FocusTutManager>();
        controller = spotlight.Object.AllInTree<FocusController>().Single();
        train = AddButton(Root, "Train", x: -480, y: -300);
        AddButton(Root, "Close", y: 600);
        spotlight.Focus(train.Rect);
    }

    [Fact]
    public void It_closes_in_on_its_target_follows_it_and_leaves_nothing_else_to_tap()
    {
        // Read before any step: the hole starts at 400 by 300 and shrinks to 250 by 150.
        Assert.Equal(new Vector2(400, 300), controller.Center.Size);
        Driver.StepSeconds(2);
        // Train sits so far left that the hole passes the screen's edge, and the left panel's
        // width stops at 0 instead of going negative.
        Assert.Equal(
            (new Vector2(250, 150), 0.3f, 0), (controller.Center.Size, controller.CanvasGroup.Alpha, controller.Left.Width));

        train.Rect.AnchoredPosition = new(100, 0);
        Driver.Step();

        // The panel reaches from the corner to the hole, which is 250 by 150 around the moved
        // button: 540 + 100 - 125 = 515 wide and 960 - 75 = 885 high.
        AssertNear(new Vector2(515, 885), controller.BottomLeft.Size);
        AssertNear(Screen.Size, controller.TopRight.ScreenBounds.Max);
        Assert.Equal((true, false), (Driver.CanTap("Train"), Driver.CanTap("Close")));
    }

    [Fact]
    public void A_new_focus_cancels_the_fade_out_of_the_last()
    {
        Driver.StepSeconds(0.5f);
        spotlight.UnFocus();
        // Taps are let through as soon as UnFocus is called, before the fade has run.
        Assert.True(Driver.CanTap("Close"));
        spotlight.Focus(train.Rect);
        // The end of this test shows a fade-out finishing within 0.4 seconds, so one that survived
        // the new focus would have cleared the blocking by now.
        Driver.StepSeconds(1);
        Assert.True(spotlight.IsBlocking);

        spotlight.UnFocus();
        Driver.StepSeconds(0.4f);
        Assert.False(controller.Object.ActiveSelf);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("covered")]
    public void It_stands_aside_while_its_target_cannot_be_pressed_and_then_returns(string obstacle)
    {
        var popup = Root.AddChild(Cover("Popup"));
        SetObstacle(true);
        Driver.StepSeconds(1.2f);
        Assert.Equal((false, 0), (spotlight.IsBlocking, controller.CanvasGroup.Alpha));

        SetObstacle(false);
        Driver.StepSeconds(0.5f);
        Assert.Equal((true, 0.3f), (spotlight.IsBlocking, controller.CanvasGroup.Alpha));

        void SetObstacle(bool on)
        {
            // Sets all three states on each call, so only the named obstacle is in force and
            // turning it off restores everything.
            train.Interactable = !(on && obstacle == "disabled");
            train.Object.SetActive(!(on && obstacle == "hidden"));
            popup.SetActive(on && obstacle == "covered");
        }
    }

    [Theory]
    [InlineData("the target is destroyed")]
    [InlineData("the press leads nowhere")]
    [InlineData("the player taps the dark")]
    public void It_lifts_for_good_when(string reason)
    {
        Driver.StepSeconds(0.5f);
        // The case's own text picks the action. Train has no click handler here, so pressing it
        // leads nowhere.
        if (reason.Contains("destroyed"))
            train.Object.Destroy();
        else if (reason.Contains("press"))
            Driver.Tap(train);
        for (var tap = 0; tap < 3 && reason.Contains("dark"); tap++)
            Driver.TapAt(ScreenMiddle);

        Driver.StepSeconds(3);

        // In the last two cases Train can still be pressed, so a spotlight that had merely stood
        // aside would have come back within the three seconds.
        Assert.True(Driver.CanTap("Close"));
        Assert.False(controller.Object.ActiveSelf);
    }

    [Fact]
    public void It_stays_when_the_press_leads_on_to_the_next_step()
    {
        var next = AddButton(Root, "Confirm");
        // The new focus is set from within the click, which is what keeps the spotlight from
        // lifting as it does in the test above.
        train.Clicked += () => spotlight.Focus(next.Rect);
        Driver.StepSeconds(0.5f);

        Driver.Tap(train);
        Driver.StepSeconds(3);

        Assert.Equal((true, false), (Driver.CanTap("Confirm"), Driver.CanTap("Train")));
    }
}
