namespace Hearthmarch.Engine.Drawing;

/// <summary>Shows a mesh whose vertices follow bones. Several views may share one pose.</summary>
public sealed class SkinnedView : MeshView
{
    public required IPoseSource Pose { get; set; }

    protected override float Reach => 2;

    protected override ReadOnlySpan<Matrix4x4> ComputePose() => Pose.ComputePose();
}
