using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>The graphics card's copy of a mesh, laid out as the inputs of mesh.vert.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Filled in place: a query of unknown length would leave its growing copies behind for every mesh.
        var corners = new Corner[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            corners[i] = new Corner(
                new(vertex.Position, vertex.Bone), vertex.Normal, vertex.Color, vertex.Uv,
                mesh.Uv3?[i] ?? mesh.Tangents?[i].AsVector3() ?? vertex.Normal);
        }

        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.FeedInTurn(sizeof(Corner), 4, 3, 4, 2, 3);
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Draws copies of a part of the mesh, which must be bound.</summary>
    public void Draw(SubMesh part, int copies) => gl.DrawElementsInstanced(
        PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt,
        (void*)(part.FirstIndex * sizeof(int)), (uint)copies);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    readonly record struct Corner(Vector4 PositionAndBone, Vector3 Normal, Color Color, Vector2 Uv, Vector3 Swell);
}
