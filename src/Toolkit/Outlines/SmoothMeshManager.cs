using System.Collections.Concurrent;

namespace Hearthmarch.Toolkit.Outlines;

/// <summary>Copies each mesh once, with one normal to a position, so that outlines have no gaps at hard edges.</summary>
public static class SmoothMeshManager
{
    const float ShortestNormal = 1e-5f;

    static readonly ConcurrentDictionary<Mesh, Mesh> pool = new();

    /// <summary>A mesh of several sub-meshes gains one more with every triangle, for the outline's materials to draw.</summary>
    public static Mesh CreateOrGetAsNormalMesh(Mesh source) => pool.GetOrAdd(source, _ => new(source.Vertices, source.Indices)
    {
        Name = source.Name,
        Uv3 = SmoothNormals(source),
        SubMeshes = source.SubMeshes.Length > 1 ? [.. source.SubMeshes, new(0, source.Indices.Length)] : source.SubMeshes,
    });

    public static Mesh CreateOrGetAsSkinnedMesh(Mesh source) => pool.GetOrAdd(source, _ => new(source.Vertices, source.Indices)
    {
        Name = source.Name,
        Tangents = Array.ConvertAll(SmoothNormals(source), normal => new Vector4(normal, 1)),
        SubMeshes = source.SubMeshes,
    });

    static Vector3[] SmoothNormals(Mesh mesh)
    {
        Dictionary<Vector3, NormalData> groups = [];
        foreach (var (index, vertex) in mesh.Vertices.Index())
        {
            if (!groups.TryGetValue(vertex.Position, out var group))
                groups[vertex.Position] = group = new();
            group.vertexIndices.Add(index);
            group.normal += vertex.Normal;
        }

        var smoothed = new Vector3[mesh.Vertices.Length];
        foreach (var group in groups.Values)
        {
            var length = group.normal.Length();
            foreach (var index in group.vertexIndices)
                smoothed[index] = length > ShortestNormal ? group.normal / length : Vector3.Zero;
        }

        return smoothed;
    }

    /// <summary>The vertices at one position, and the sum of their normals.</summary>
    sealed class NormalData
    {
        public readonly List<int> vertexIndices = [];
        public Vector3 normal;
    }
}
