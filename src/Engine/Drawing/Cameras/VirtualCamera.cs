namespace Hearthmarch.Engine.Drawing;

/// <summary>A view that the <see cref="CameraDirector"/> shows while its priority is the highest. Its object aims it.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A target that moves farther than this in one frame was put there, and the camera jumps with it.</summary>
    const float Teleport = 25;

    Vector3? focus;
    Vector3 lastTarget;

    /// <summary>Among equals, the one whose priority was changed last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                CameraStandings.Enter(this);
            field = value;
        }
    }

    public Lens Lens { get; set; } = Lens.Default;

    public float FieldOfView
    {
        get => Lens.FieldOfView;
        set => Lens = Lens with { FieldOfView = value };
    }

    /// <summary>What it keeps its offset from. Without a target it stays where its object is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the target to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds in which it closes about two thirds of the gap to its target.</summary>
    public float Damping { get; set; } = 0.15f;

    internal CameraPose Pose => new(Transform.Position, Transform.Rotation, Lens);

    /// <summary>Turns it north and down by <paramref name="pitch"/>, with the target in the middle of the picture.</summary>
    public static SceneObject Overhead(string name, VirtualCamera camera, float pitch, float distance)
    {
        camera.FollowOffset = Rotations.Euler(pitch, 0, 0).Rotate(-Vector3.UnitZ) * distance;
        return new SceneObject(name).Turned(0, pitch).With(camera);
    }

    protected override void OnEnable()
    {
        focus = null;
        CameraStandings.Enter(this);
    }

    protected override void OnDisable() => CameraStandings.Leave(this);

    internal void Track(bool isShown)
    {
        if (!Follow.IsAlive())
            return;

        var target = Follow.Position;
        focus = isShown && Damping > 0 && focus is { } last && Vector3.Distance(target, lastTarget) < Teleport
            ? Vector3.Lerp(target, last, MathF.Exp(-GameTime.Delta / Damping))
            : target;
        lastTarget = target;
        Transform.Position = focus.Value + FollowOffset;
    }
}
