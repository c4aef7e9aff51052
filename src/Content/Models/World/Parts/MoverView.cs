namespace Hearthmarch.Content.Models.World;

/// <summary>Shows a moving part. Its place follows from the time alone, so it costs nothing out of sight.</summary>
sealed class MoverView(Mover mover) : MeshView
{
    /// <summary>How far any part strays from where it starts.</summary>
    const float Play = 3;

    readonly Matrix4x4[] pose = new Matrix4x4[1];
    readonly float distance = mover.PlaceAt(0).Translation.Length();

    protected override float Reach => 1 + (distance + Play) / Mesh.Bounds.Radius;

    protected override ReadOnlySpan<Matrix4x4> ComputePose()
    {
        pose[0] = mover.PlaceAt((float)GameTime.Now);
        return pose;
    }
}
