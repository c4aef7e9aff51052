namespace Hearthmarch.Engine.Animation;

/// <summary>The pose of a rigid thing that one bone carries: the mesh's origin sits on the bone's pivot.</summary>
public sealed class BoneAttachment(Animator animator, int bone) : IPoseSource
{
    readonly Matrix4x4 onPivot = Matrix4x4.CreateTranslation(animator.Motions.Skeleton[bone].Pivot);
    Matrix4x4 placement;

    public ReadOnlySpan<Matrix4x4> ComputePose()
    {
        placement = onPivot * animator.ComputePose()[bone];
        return new(in placement);
    }
}
