namespace Hearthmarch.Engine.Drawing;

/// <summary>Moves the <see cref="Camera"/> beside it to the leading virtual camera, gliding over when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    static readonly RunLocal<List<CameraDirector>> Active = new(() =>
    {
        List<CameraDirector> directors = [];
        FrameLoop.Add(FramePhase.Cameras, () => directors.ForEach(static director => director.Direct()));
        return directors;
    });

    CameraPose blendStart;
    float blendLeft;

    /// <summary>In real time.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>A camera farther off than this is cut to, since a glide would show the void between.</summary>
    public float CutDistance { get; set; } = 150;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendLeft > 0;

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    void Direct()
    {
        foreach (var each in CameraStandings.All)
            each.Track(isShown: each == Live);
        if (CameraStandings.Leader is not { } leader)
            return;

        var camera = Object.Require<Camera>();
        if (leader != Live)
        {
            blendStart = new(Transform.Position, Transform.Rotation, camera.Lens);
            var cuts = Live is null || Vector3.Distance(blendStart.Position, leader.Pose.Position) > CutDistance;
            (Live, blendLeft) = (leader, cuts ? 0 : BlendSeconds);
        }

        blendLeft -= GameTime.RealDelta;
        var share = IsBlending ? 1 - blendLeft / BlendSeconds : 1;
        var pose = IsBlending ? CameraPose.Lerp(blendStart, leader.Pose, share * share * (3 - 2 * share)) : leader.Pose;
        (Transform.Position, Transform.Rotation, camera.Lens) = pose;
    }
}
