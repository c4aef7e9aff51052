namespace Hearthmarch.Game.Village;

/// <summary>The village hero, steered by the joystick.</summary>
public sealed class HeroPVE : Component
{
    const float DeadZoneSquared = 0.01f;
    const float Speed = 6;

    public required Joystick Joystick { get; init; }

    /// <summary>The direction in which he walks in this frame; zero while he stands.</summary>
    public Vector3 MoveVector { get; private set; }

    protected override void OnFrame()
    {
        MoveVector = Joystick.Direction.LengthSquared() < DeadZoneSquared ? default : Joystick.Direction.OnGround().Normalized();
        Transform.Position += MoveVector * Speed * GameTime.Delta;
    }
}
