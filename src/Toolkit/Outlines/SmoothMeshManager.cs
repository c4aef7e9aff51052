using System.Collections.Concurrent;

namespace Hearthmarch.Toolkit.Outlines;

/// <summary>Makes, once for each mesh, a copy with one normal to each position, so that an outline has no gaps at hard edges.</summary>
public static class SmoothMeshManager
{
    const float ShortestNormal = 1e-5f;

    static readonly ConcurrentDictionary<Mesh, Mesh> pool = new();

    /// <summary>A mesh of several sub-meshes gains one more with every triangle, for the outline's materials to draw.</summary>
    public static Mesh CreateOrGetAsNormalMesh(Mesh source) => pool.GetOrAdd(source, static mesh => new(mesh.Vertices, mesh.Indices)
    {
        Name = mesh.Name,
        Uv3 = SmoothNormals(mesh),
        SubMeshes = mesh.SubMeshes.Length > 1 ? [.. mesh.SubMeshes, new(0, mesh.Indices.Length)] : mesh.SubMeshes,
    });

    public static Mesh CreateOrGetAsSkinnedMesh(Mesh source) => pool.GetOrAdd(source, static mesh => new(mesh.Vertices, mesh.Indices)
    {
        Name = mesh.Name,
        Tangents = Array.ConvertAll(SmoothNormals(mesh), normal => new Vector4(normal, 1)),
        SubMeshes = mesh.SubMeshes,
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
