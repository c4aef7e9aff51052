namespace Hearthmarch.Engine.Drawing;

/// <summary>Every copy of one mesh with one material, packed as the renderer reads them.</summary>
public sealed class MeshBatch(Mesh mesh, int subMesh, Material material, int boneCount)
{
    public const int ColorVectors = 1;
    public const int VectorsPerBone = 3;

    Vector4[] data = [];

    public Mesh Mesh { get; } = mesh;
    public SubMesh SubMesh { get; } = mesh.SubMeshes[subMesh];
    public Material Material { get; } = material;
    public int Count { get; private set; }

    /// <summary>Vectors to a copy: its tint, then the three columns of each bone's matrix to the world.</summary>
    public int Stride { get; } = ColorVectors + VectorsPerBone * Math.Max(1, boneCount);

    public bool IsSkinned => boneCount > 0;
    public ReadOnlySpan<Vector4> Data => data.AsSpan(0, Count * Stride);

    internal void Add(in Matrix4x4 toWorld, Color tint, ReadOnlySpan<Matrix4x4> pose)
    {
        if (data.Length < (Count + 1) * Stride)
            Array.Resize(ref data, (Count + 1) * Stride * 2);

        var copy = data.AsSpan(Count++ * Stride, Stride);
        copy[0] = tint.ToVector4();
        if (pose.IsEmpty)
            Write(toWorld, copy[ColorVectors..]);
        for (var bone = 0; bone < pose.Length; bone++)
            Write(pose[bone] * toWorld, copy[(ColorVectors + bone * VectorsPerBone)..]);
    }

    internal void Clear() => Count = 0;

    static void Write(in Matrix4x4 matrix, Span<Vector4> target)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (target[0], target[1], target[2]) = (columns.X, columns.Y, columns.Z);
    }
}
