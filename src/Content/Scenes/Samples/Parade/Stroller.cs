/*
 * Moves and turns a figure each frame by the joystick's direction, and fades between idling and
 * running to match.
 */
using Hearthmarch.Engine.Animation;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>Walks a figure wherever the joystick points.</summary>
sealed class Stroller : Component
{
    const float Speed = 6;
    const float TurnSpeed = 720;
    const float Fade = 0.1f;

    public required Joystick Joystick { get; init; }
    public required Animator Animator { get; init; }

    protected override void OnFrame()
    {
        var heading = Joystick.Direction.OnGround();
        var state = heading == Vector3.Zero ? nameof(AnimState.Idle) : nameof(AnimState.Run);
        // The name check avoids asking for the same fade again in every frame.
        if (Animator.State.Name != state)
            Animator.FadeTo(state, Fade);
        // A zero heading gives no direction to look in, so the figure keeps its last facing.
        // Below, the heading's length scales the speed: 0.5 gives 3 units a second.
        if (heading == Vector3.Zero)
            return;

        Transform.Position += heading * Speed * GameTime.Delta;
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(heading), TurnSpeed * GameTime.Delta);
    }
}
