namespace Hearthmarch.Game.Army;

/// <summary>What the hero is in the village and in battle alike: steered by the joystick, and never dead for long.</summary>
public abstract class HeroBase : UnitBase
{
    const float DeadZoneSquared = 0.01f;

    float reviveTime;

    public Joystick? joystick { get; init; }

    public required HeroLooks Looks { get; init; }

    /// <summary>Where he comes back to life, local to his parent.</summary>
    public required Vector3 RevivePlace { get; init; }

    public float smoothRotateSpeed { get; init; } = 30;

    /// <summary>The direction in which he is steered in this frame; zero while he stands.</summary>
    public Vector3 MoveVector { get; protected set; }

    protected bool IsMoving => MoveVector != default;

    /// <summary>How fast he turns toward what he strikes.</summary>
    protected virtual float FacingRate => smoothRotateSpeed;

    public override void OnAttackAnimEnd()
    {
        base.OnAttackAnimEnd();
        ChangeState(UnitState.Idle);
    }

    /// <summary>Up on the stick is up the screen. Any tilt past the dead zone is full speed.</summary>
    protected void ReadJoystick()
    {
        var tilt = joystick is { Object.IsActive: true } ? joystick.Direction : default;
        MoveVector = tilt.LengthSquared() < DeadZoneSquared
            ? default
            : Rotations.Yaw(Camera.Main?.Transform.Rotation.ToEuler().Y ?? 0).Rotate(tilt.OnGround()).Normalized();
    }

    /// <summary>He is moved by hand; his agent only keeps him on walkable ground.</summary>
    protected override void MoveHandle(Vector3 direction)
    {
        SetRunning(true);
        Transform.LocalPosition += direction * CurrentStat.MovementSpeed * GameTime.Delta;
    }

    protected void HandleRunning()
    {
        if (!IsMoving)
        {
            isAttacking = false;
            ChangeState(UnitState.Idle);
            return;
        }

        MoveHandle(MoveVector);
        TurnAlong(MoveVector, smoothRotateSpeed);
    }

    /// <summary>Breaks into a run if the stick is tilted, and says whether he did.</summary>
    protected bool RunsOff()
    {
        if (!IsMoving)
            return false;

        InterruptAttack();
        ChangeState(UnitState.Running);
        return true;
    }

    protected virtual void EnterAttack()
    {
        if (CurrentTarget is null)
            return;

        isAttacking = true;
        CurrentTarget.Attackers.RegisterAttacker();
        Halt();
        FollowTargetHandle();
    }

    protected void InterruptAttack()
    {
        if (!isAttacking)
            return;

        isAttacking = false;
        AnimCtrl.Clear();
        SetRunning(true);
    }

    protected override void FollowTargetHandle()
    {
        if (CurrentTarget is { } target)
            Face(target);
    }

    protected void Face(Component other) => TurnAlong(other.Transform.Position - Transform.Position, FacingRate);

    protected override void Die()
    {
        SetDead();
        AnimCtrl.Clear();
        (isAttacking, MoveVector, reviveTime) = (false, default, 0);
        ChangeState(UnitState.Revive);
    }

    /// <summary>Counts a frame of lying dead. When the time is up it stands him at his place, whole, and says so.</summary>
    protected bool RevivesAfter(float seconds)
    {
        reviveTime += GameTime.Delta;
        if (reviveTime < seconds)
            return false;

        CurrentStat.Health = BaseStat.Health;
        Transform.LocalPosition = RevivePlace;
        SetBodyPresent(true);
        ChangeState(UnitState.Idle);
        return true;
    }

    void TurnAlong(Vector3 direction, float rate)
    {
        if (direction.Flat() == default)
            return;

        var goal = Rotations.Look(direction.Flat());
        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, goal, GameTime.Delta * rate);
    }
}
