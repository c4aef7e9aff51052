/*
 * Exercises the tutorial's pointing aids: the two click hands, the arrow and the drag hint. The
 * hands answer to events raised on EventManager, while the arrow and the drag hint animate by
 * themselves as the driver advances time. A test places its aid, steps the clock and then reads
 * transforms, sprites or active flags. The drag hint also depends on the player's quest data,
 * which has to be set before the hint is added.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Templates;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Tests.Engine.Widgets;

namespace Hearthmarch.Tests.Game.Tutorial;

public sealed class TutorialHintTests() : WidgetTest(new DriverSettings { Catalog = GameCatalog.Create() })
{
    [Fact]
    public void Each_click_event_starts_its_own_hand_on_the_spot_without_covering_it()
    {
        var hands = Stage.Place(TutorialAids.Hands()).Require<TutController>();
        var button = AddButton(Root, "Train", x: 200);

        // The numbers cross over: OnTutClick shows the hand of TutCanvas1, and OnTutClick1 adds
        // that of TutCanvas0.
        EventManager.TriggerEvent(GameEvents.OnTutClick, button.Transform.Position);
        Driver.StepSeconds(0.4f);
        Assert.Equal((false, true), Shown());
        // After 0.4 seconds the sprite must have left frame 0, which proves that the hand is
        // animating and not merely shown.
        Assert.NotEqual(hands.TutCanvas1.Sprites[0], hands.TutCanvas1.Image.Sprite);
        AssertNear(button.Rect.ToScreen(), hands.TutCanvas1.Image.Rect.ToScreen());
        // The hand lies right over the button, so its image must let the hit test through or the
        // player could not tap what it points at.
        Assert.Equal(button.Object, HitTest.Top(button.Rect.ToScreen()));

        EventManager.TriggerEvent(GameEvents.OnTutClick1, button.Transform.Position);
        Assert.Equal((true, true), Shown());
        // One off event hides both hands, whichever event had started them.
        EventManager.TriggerEvent(GameEvents.OffTutClick);
        Assert.Equal((false, false), Shown());

        (bool, bool) Shown() => (hands.TutCanvas0.Image.Object.IsActive, hands.TutCanvas1.Image.Object.IsActive);
    }

    [Fact]
    public void The_arrow_bobs_and_spins_and_is_left_upright()
    {
        var arrow = Driver.Place(new ArrowTut());
        Driver.StepSeconds(0.5f);
        AssertNear(new Vector3(0, 5.2f, 0), arrow.Transform.LocalPosition);
        AssertNear(Vector3.UnitX, arrow.Transform.Forward);

        // Disabling comes in mid-spin, so the upright pose has to be restored by the arrow itself
        // and must still hold 0.3 seconds later.
        arrow.Enabled = false;
        Driver.StepSeconds(0.3f);
        Assert.Equal(Quaternion.Identity, arrow.Transform.LocalRotation);
    }

    [Fact]
    public void The_steering_hint_repeats_until_the_first_touch_and_never_shows_after_the_opening()
    {
        var hint = Root.AddChild(TutorialAids.SteeringHint()).Require<DragAnim>();
        for (var round = 0; round < 2; round++)
        {
            // The limits bound one round: 1.2 seconds to reach the end point, then 0.45 for the
            // hand to return to its local zero. A second pass shows that it loops.
            Driver.Until(() => hint.DragObject.LocalPosition == hint.DragEndPoint, atMostSeconds: 1.2f);
            Driver.Until(() => hint.Hand.Transform.LocalPosition == Vector3.Zero, atMostSeconds: 0.45f);
        }

        Driver.TapAt(Vector2.One);
        Assert.True(hint.IsDestroyed);

        // Set before the hint is created, because the hint must be gone after a single step.
        DataManager.Player.QuestData.IsCutSceneComplete = true;
        var late = Root.AddChild(TutorialAids.SteeringHint());
        Driver.Step();
        Assert.True(late.IsDestroyed);
    }
}
