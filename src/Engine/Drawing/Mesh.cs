namespace Hearthmarch.Engine.Drawing;

/// <summary>One corner of a mesh. It follows a single bone, which counts only when the mesh is drawn with a pose.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, int Bone = 0, Vector2 Uv = default);

/// <summary>A stretch of a mesh's indices.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>
/// Indexed triangles that never change, so that every run can share them. A triangle a, b, c shows on the side that
/// <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public string Name { get; init; } = "";
    public MeshVertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Measure(vertices);
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The stretches of the indices that take a material each; by default a single one with everything.</summary>
    public SubMesh[] SubMeshes { get; init; } = [new(0, indices.Length)];

    /// <summary>A spare texture-coordinate channel. An outline swells along it, or else along the tangents.</summary>
    public Vector3[]? Uv3 { get; init; }

    public Vector4[]? Tangents { get; init; }

    static Bounds Measure(MeshVertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }
}
