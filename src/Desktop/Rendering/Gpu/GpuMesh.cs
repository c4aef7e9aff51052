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
        var corners = CornersOf(mesh);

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

    // A plain loop: the land's chunks run to many thousands of corners, and one is first drawn as a battle opens.
    static Corner[] CornersOf(Mesh mesh)
    {
        var (source, uv3, tangents) = (mesh.Vertices, mesh.Uv3, mesh.Tangents);
        var corners = GC.AllocateUninitializedArray<Corner>(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var swell = uv3 is not null ? uv3[i] : tangents is not null ? tangents[i].AsVector3() : vertex.Normal;
            corners[i] = new(new(vertex.Position, vertex.Bone), vertex.Normal, vertex.Color, vertex.Uv, swell);
        }

        return corners;
    }

    readonly record struct Corner(Vector4 PositionAndBone, Vector3 Normal, Color Color, Vector2 Uv, Vector3 Swell);
}
