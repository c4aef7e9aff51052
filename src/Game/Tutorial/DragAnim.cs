/*
 * Plays a drag gesture in a loop by tweening a hand and the object under it side by side. Repeat
 * starts each round, LiftHand ends it, and OnFrame watches for input that ends the whole show. The
 * tweens carry this component as their id, which lets OnFrame stop them together.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Tutorial;

/// <summary>Shows a new player how to steer, again and again, and goes for good at the first touch or movement key.</summary>
public sealed class DragAnim : Component
{
    /// <summary>
    /// Must outlast a whole round: the gesture ends at 1 s, the rewind comes at 1.385 s, and the
    /// next round starts at 1.5 s.
    /// </summary>
    const float RepeatSeconds = 1.5f;
    const float GestureSeconds = 1;
    const float FadeOutSeconds = 0.385f;

    Vector3 startPoint;

    public required AnimationFade Hand { get; init; }

    /// <summary>What the hand seems to drag, from its local origin.</summary>
    public required Transform DragObject { get; init; }

    public required Vector3 HandEndPoint { get; init; }

    public required Vector3 DragEndPoint { get; init; }

    protected override void OnStart()
    {
        if (DataManager.Player.QuestData.IsCutSceneComplete)
        {
            Object.Destroy();
            return;
        }

        startPoint = Hand.Transform.LocalPosition;
        StartRoutine(Repeat());
    }

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown && !Input.IsPointerDown && Input.KeyDirection == Vector2.Zero)
            return;

        Tween.Kill(this);
        Hand.Hide();
        Object.Destroy();
    }

    IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            Hand.Show();
            Rewind();
            DragObject.MoveLocalTo(DragEndPoint, GestureSeconds).WithId(this);
            Hand.Transform.MoveLocalTo(HandEndPoint, GestureSeconds).WithId(this).OnComplete(LiftHand);
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    void LiftHand()
    {
        Hand.Hide();
        // The rewind waits for the fade, or the hand would be seen jumping back.
        Tween.After(FadeOutSeconds, Rewind).WithId(this).OwnedBy(this);
    }

    void Rewind() => (Hand.Transform.LocalPosition, DragObject.LocalPosition) = (startPoint, Vector3.Zero);
}
