/*
 * Turns presses, moves and releases into calls on scene objects. Press picks a target each for
 * press, click and drag, and later events go to those wherever the pointer has moved. Move may
 * begin a drag, which can take the click away; Release clicks if the click target still stands,
 * and LetGo closes whatever is open. Position is set before handlers are called, because Send
 * builds the event from it.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>Follows one press from down to up, and tells the handlers under it.</summary>
sealed class PointerDispatcher
{
    // As a share of the screen's width: a finger that wobbles less than this on a button in a list still clicks it.
    const float DragThreshold = 0.02f;

    SceneObject? pressTarget;
    SceneObject? clickTarget;
    SceneObject? dragTarget;
    bool isDragging;

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public SceneObject? Pressed { get; private set; }

    public void Press(Vector2 pixel)
    {
        // Closes a press that was never released, so that its handlers hear the end before the
        // targets are replaced.
        LetGo();
        (Position, PressPosition, IsDown) = (pixel, pixel, true);
        Pressed = HitTest.Top(pixel);
        pressTarget = HitTest.HandlerOf<IPressHandler>(Pressed);
        clickTarget = HitTest.HandlerOf<IClickHandler>(Pressed);
        dragTarget = HitTest.HandlerOf<IDragHandler>(Pressed);
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 pixel)
    {
        var delta = pixel - Position;
        Position = pixel;
        // Movement short of the threshold is used up: on a screen 1000 wide, two moves of 12 to
        // the right begin a drag on the second, with a delta of 12, not 24.
        if (dragTarget is null || delta == Vector2.Zero || !(isDragging || TryBeginDrag()))
            return;

        Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    public void Release(Vector2 pixel)
    {
        // The last step may itself begin a drag and cost the click.
        Move(pixel);
        var clicked = clickTarget is not null && HitTest.HandlerOf<IClickHandler>(HitTest.Top(pixel)) == clickTarget
            ? clickTarget
            : null;
        // The click goes out last, when IsDown is already false and the press handlers have heard
        // the release.
        LetGo();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    public void Scroll(Vector2 notches) => Send<IScrollHandler>(
        HitTest.HandlerOf<IScrollHandler>(HitTest.Top(Position)),
        static (handler, pointer) => handler.OnScroll(pointer),
        notches);

    /// <summary>Ends the press without a click.</summary>
    public void LetGo()
    {
        EndPress();
        if (isDragging)
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        (dragTarget, isDragging, IsDown) = (null, false, false);
    }

    bool TryBeginDrag()
    {
        // A button in a draggable list gives up its click only past the threshold. An object that
        // takes both click and drag begins at the first movement and keeps its click.
        if (clickTarget is not null && clickTarget != dragTarget)
        {
            if (Vector2.Distance(Position, PressPosition) < DragThreshold * Screen.Size.X)
                return false;
            clickTarget = null;
            if (pressTarget != dragTarget)
                EndPress();
        }

        isDragging = true;
        Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));
        return true;
    }

    void EndPress()
    {
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnPointerUp(pointer));
        (pressTarget, clickTarget) = (null, null);
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call, Vector2 delta = default)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;
            // A failing handler is logged and the others still run, so callers such as LetGo go on
            // to clear their state.
            try
            {
                call(handler, new PointerEvent(Position, delta, PressPosition));
            }
            catch (Exception exception)
            {
                Log.Error($"The pointer handler of {handler} failed", exception);
            }
        }
    }
}
