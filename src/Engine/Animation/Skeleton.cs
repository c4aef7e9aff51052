namespace Hearthmarch.Engine.Animation;

/// <summary>One joint: the index of its parent (-1 for none) and the point of the resting model that it turns about.</summary>
public readonly record struct Bone(int Parent, Vector3 Pivot);

/// <summary>A hierarchy of bones, parents before their children.</summary>
public sealed class Skeleton
{
    readonly Bone[] bones;

    public Skeleton(params ReadOnlySpan<Bone> bones)
    {
        for (var i = 0; i < bones.Length; i++)
            if (bones[i].Parent >= i)
                throw new ArgumentException($"Bone {i} comes before its parent.", nameof(bones));
        this.bones = [.. bones];
    }

    public int Count => bones.Length;

    public Bone this[int index] => bones[index];

    /// <summary>Writes, for each bone, the matrix that carries a point of the resting model to its place in the pose.</summary>
    public void Solve(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, pivot) = bones[i];
            var local = Matrix4x4.CreateFromQuaternion(pose[i].Rotation);
            local.Translation = pivot + pose[i].Offset - Vector3.TransformNormal(pivot, local);
            matrices[i] = parent < 0 ? local : local * matrices[parent];
        }
    }
}
